using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.UI;

/// <summary>Finds what a tap at a canvas point reaches: the topmost graphic that takes taps, then the nearest
/// tap handler on its object or above it. A graphic with no handler above it swallows the tap.</summary>
public static class Hit
{
    public static Graphic? TopmostGraphic(World world, Vector2 canvasPoint)
    {
        Graphic? top = null;
        SceneWalk.Visit(world, (Graphic g, in Affine toCanvas, in RectF rect) =>
        {
            if (!g.RaycastTarget) return;
            if (toCanvas.Inverse() is { } inverse && rect.Contains(inverse.Apply(canvasPoint))) top = g;
        });
        return top;
    }

    public static ITapHandler? FindTapHandler(World world, Vector2 canvasPoint)
    {
        for (var o = TopmostGraphic(world, canvasPoint)?.GameObject; o is not null; o = o.Parent)
            foreach (var handler in o.GetComponents<ITapHandler>())
                if (handler is Component { IsActiveAndEnabled: true }) return handler;
        return null;
    }
}
