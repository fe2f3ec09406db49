using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Layout;

/// <summary>
/// The canvas for a window: the reference size of the window's shape (1080 × 1920 tall, 1800 × 1080 wide), grown
/// along one side to the window's proportions. The reference always fits whole and centred, and the canvas covers
/// the window to its edges, so whatever is stretched over the canvas (a background, a shade) fills the window.
/// </summary>
public static class CanvasFit
{
    public const float TallWidth = 1080, TallHeight = 1920;
    public const float WideWidth = 1800, WideHeight = 1080;

    public static CanvasShape ShapeOf(int windowWidth, int windowHeight) =>
        windowWidth > windowHeight ? CanvasShape.Wide : CanvasShape.Tall;

    public static RectF CanvasFor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new RectF(0, 0, TallWidth, TallHeight);
        bool wide = ShapeOf(windowWidth, windowHeight) == CanvasShape.Wide;
        float width = wide ? WideWidth : TallWidth, height = wide ? WideHeight : TallHeight;
        float windowAspect = (float)windowWidth / windowHeight;
        if (windowAspect > width / height) width = height * windowAspect;
        else height = width / windowAspect;
        return new RectF(0, 0, width, height);
    }
}
