using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Accessibility;

/// <summary>From canvas units (y up) to the window's pixels (y down) and to the screen's, as the frame drew it.</summary>
public readonly record struct ScreenMap(float Scale, float OffsetX, float OffsetY, float CanvasHeight, int WindowX, int WindowY)
{
    /// <summary>The rectangle's left, top, width and height, on the screen or in the window.</summary>
    public (int X, int Y, int Width, int Height) Place(RectF r, bool onScreen)
    {
        int x = (int)MathF.Round(OffsetX + r.X * Scale), y = (int)MathF.Round(OffsetY + (CanvasHeight - r.YMax) * Scale);
        return (x + (onScreen ? WindowX : 0), y + (onScreen ? WindowY : 0), (int)MathF.Round(r.Width * Scale), (int)MathF.Round(r.Height * Scale));
    }
}
