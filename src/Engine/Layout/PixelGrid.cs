using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Layout;

/// <summary>
/// Where the canvas's units fall on the window's pixels. The canvas is shown at a whole number of units across and
/// down (its size rounded), stretched over the window when their shapes agree to a ten-thousandth and letterboxed
/// otherwise, as SDL's logical presentation lays it out: a unit is <see cref="ScaleX"/> pixels across and
/// <see cref="ScaleY"/> down, from the pixel <see cref="OffsetX"/>, <see cref="OffsetY"/> of the window's top left.
/// A layout that puts its edges on whole pixels draws lines of equal width.
/// </summary>
public readonly record struct PixelGrid(float ScaleX, float ScaleY, float OffsetX, float OffsetY, float CanvasHeight)
{
    public static PixelGrid For(int windowWidth, int windowHeight, RectF canvas)
    {
        float logicalWidth = MathF.Round(canvas.Width), logicalHeight = MathF.Round(canvas.Height);
        if (windowWidth <= 0 || windowHeight <= 0 || logicalWidth <= 0 || logicalHeight <= 0)
            return new PixelGrid(1, 1, 0, 0, canvas.Height);
        float outWidth = windowWidth, outHeight = windowHeight;
        float wanted = logicalWidth / logicalHeight, real = outWidth / outHeight;
        if (MathF.Abs(wanted - real) < 0.0001f)
            return new PixelGrid(outWidth / logicalWidth, outHeight / logicalHeight, 0, 0, canvas.Height);
        if (wanted > real)
        {
            float shownHeight = MathF.Floor(logicalHeight * (outWidth / logicalWidth));
            return new PixelGrid(outWidth / logicalWidth, shownHeight / logicalHeight, 0, (outHeight - shownHeight) / 2, canvas.Height);
        }
        float shownWidth = MathF.Floor(logicalWidth * (outHeight / logicalHeight));
        return new PixelGrid(shownWidth / logicalWidth, outHeight / logicalHeight, (outWidth - shownWidth) / 2, 0, canvas.Height);
    }

    /// <summary>The window pixel (from the left) of a canvas x.</summary>
    public float PixelX(float canvasX) => OffsetX + canvasX * ScaleX;

    /// <summary>The window pixel (from the top) of a canvas y, which grows upwards.</summary>
    public float PixelY(float canvasY) => OffsetY + (CanvasHeight - canvasY) * ScaleY;

    public float CanvasX(float pixelX) => (pixelX - OffsetX) / ScaleX;

    public float CanvasY(float pixelY) => CanvasHeight - (pixelY - OffsetY) / ScaleY;
}
