using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.review;

/// <summary>The timeline under the pointer: pressing or dragging along it moves the review to the moves there.</summary>
public sealed class TimelineScrubber : Component, IDragHandler
{
    public ReviewView View = null!;

    public void OnDrag(Vector2 canvasPoint)
    {
        var rect = Transform.Rect;
        if (Transform.LocalToCanvas().Inverse() is not { } toLocal || rect.Width <= 0) return;
        View.GoToFraction((toLocal.Apply(canvasPoint).X - rect.X) / rect.Width);
    }

    public void OnTapped() { }
}
