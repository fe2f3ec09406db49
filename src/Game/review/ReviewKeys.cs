using Sudoku.Engine.Input;
using Sudoku.Engine.Objects;

namespace Sudoku.Game.review;

/// <summary>The keyboard of the open review: the arrows step through the moves, Home and End go to the start and
/// the end, the back key closes it to the panel it was opened from. It sits before the screen's own back handling in
/// tree order and takes these keys for itself, so nothing under the review acts on them.</summary>
public sealed class ReviewKeys : Component
{
    public ReviewView View = null!;

    protected override void OnFrame()
    {
        if (!View.IsOpen) return;
        var input = World.Input;
        if (input.Consume(Key.Escape)) View.Close();
        else if (input.Consume(Key.Left) || input.Consume(Key.Up)) View.GoTo(View.Position - 1);
        else if (input.Consume(Key.Right) || input.Consume(Key.Down)) View.GoTo(View.Position + 1);
        else if (input.Consume(Key.Home)) View.GoTo(0);
        else if (input.Consume(Key.End)) View.GoTo(int.MaxValue);
    }
}
