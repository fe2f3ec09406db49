namespace Sudoku.Game.Tests.board;

/// <summary>The ring shows where the player is on the board. In the first Easy puzzle square 0 is empty with 2 as
/// its answer.</summary>
public sealed class SelectionRingTests
{
    static bool Ringed(BoardFixture board, int square) => board.Square(square).GameObject.FindChild("Frame")!.ActiveSelf;

    [Fact]
    public void The_ring_stays_on_a_square_after_its_correct_entry_and_moves_with_the_next_selection()
    {
        using var board = new BoardFixture();

        board.Enter(0, 2);
        board.Host.Step();
        Assert.False(board.Square(0).selected);
        Assert.True(Ringed(board, 0));

        board.TapSquare(40);
        board.Host.Step();
        Assert.Equal([40], Enumerable.Range(0, 81).Where(i => Ringed(board, i)));
    }
}
