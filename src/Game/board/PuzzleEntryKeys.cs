using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.board;

/// <summary>The arrows of the open "Enter a puzzle" move the square typed into, as they move the selection on the
/// board. It sits before the focus navigator in tree order and takes the arrows for itself, so the focus ring stays
/// where it is; Tab still moves it.</summary>
public sealed class PuzzleEntryKeys : Component
{
    public PuzzleEntry Entry = null!;

    protected override void OnFrame()
    {
        if (!Entry.GameObject.ActiveInHierarchy) return;
        var input = World.Input;
        if (input.Consume(Key.Left)) Entry.Move(0, -1);
        else if (input.Consume(Key.Right)) Entry.Move(0, 1);
        else if (input.Consume(Key.Up)) Entry.Move(-1, 0);
        else if (input.Consume(Key.Down)) Entry.Move(1, 0);
    }
}
