using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.review;

/// <summary>The keyboard of the open review: the arrows step through the moves, Home and End go to the start and
/// the end. It sits before the focus navigator in tree order and takes these keys for itself, so nothing under the
/// review acts on them; the back key closes the review as the screen's topmost panel.</summary>
public sealed class ReviewKeys : Component
{
    public ReviewView View = null!;

    protected override void OnFrame()
    {
        if (!View.IsOpen) return;
        var input = World.Input;
        if (input.Consume(Key.Left) || input.Consume(Key.Up)) View.GoTo(View.Position - 1);
        else if (input.Consume(Key.Right) || input.Consume(Key.Down)) View.GoTo(View.Position + 1);
        else if (input.Consume(Key.Home)) View.GoTo(0);
        else if (input.Consume(Key.End)) View.GoTo(int.MaxValue);
    }
}
