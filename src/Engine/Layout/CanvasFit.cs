using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Layout;

/// <summary>
/// The reference sizes a game lays its screens out on, one for a tall window and one for a wide one, and the canvas
/// they give a window: the reference of the window's shape, grown along one side to the window's proportions. The
/// reference always fits whole and centred, and the canvas covers the window to its edges, so whatever is stretched
/// over the canvas (a background, a shade) fills the window.
/// </summary>
public sealed record CanvasFit(Vector2 Tall, Vector2 Wide)
{
    public static CanvasShape ShapeOf(int windowWidth, int windowHeight) =>
        windowWidth > windowHeight ? CanvasShape.Wide : CanvasShape.Tall;

    public RectF CanvasFor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new RectF(0, 0, Tall.X, Tall.Y);
        var reference = ShapeOf(windowWidth, windowHeight) == CanvasShape.Wide ? Wide : Tall;
        float width = reference.X, height = reference.Y;
        float windowAspect = (float)windowWidth / windowHeight;
        if (windowAspect > width / height) width = height * windowAspect;
        else height = width / windowAspect;
        return new RectF(0, 0, width, height);
    }
}
