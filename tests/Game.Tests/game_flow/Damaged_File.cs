namespace Sudoku.Game.Tests.game_flow;

/// <summary>The content of a damaged saved game, named for the test report.</summary>
public sealed record Damaged_File(string Damage, byte[] Content)
{
    public override string ToString() => Damage;
}
