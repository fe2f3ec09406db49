using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.Tests.screens;

/// <summary>Where objects land on the canvas, for layout checks.</summary>
public static class CanvasRects
{
    /// <summary>The bounding box of the object's rectangle on the canvas, its scale included.</summary>
    public static RectF Of(GameObject o)
    {
        var r = o.Transform.Rect;
        var toCanvas = o.Transform.LocalToCanvas();
        Vector2[] corners = [new(r.X, r.Y), new(r.XMax, r.Y), new(r.X, r.YMax), new(r.XMax, r.YMax)];
        var placed = corners.Select(toCanvas.Apply).ToArray();
        float x = placed.Min(p => p.X), y = placed.Min(p => p.Y);
        return new RectF(x, y, placed.Max(p => p.X) - x, placed.Max(p => p.Y) - y);
    }

    public static bool Overlap(RectF a, RectF b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    public static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
