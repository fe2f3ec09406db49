using Sudoku.Engine.Layout;
using Sudoku.Engine.Rendering;

namespace Sudoku.Engine.Tests;

/// <summary>The canvas's units on the window's pixels, as SDL's logical presentation lays a canvas of whole units
/// out: stretched when the shapes agree to a ten-thousandth, else letterboxed on a whole number of pixels, centred.</summary>
public sealed class PixelGridTests
{
    public static TheoryData<int, int, float, float, float, float, float, float> Cases => new()
    {
        // window, canvas, pixels per unit across and down, offset of the first pixel
        { 540, 960, 1080, 1920, 0.5f, 0.5f, 0, 0 },
        // The canvas rounds to 1080 by 1408 units: the same shape to a ten-thousandth, so stretched a hair apart.
        { 777, 1013, 1080, 1408.0889f, 777f / 1080, 1013f / 1408, 0, 0 },
        // 302 by 100 units are wider than the window: 99 whole pixels down, half a pixel of border above.
        { 301, 100, 301.5f, 100, 301f / 302, 0.99f, 0, 0.5f },
        // Narrower than the window: 199 whole pixels across, centred.
        { 200, 100, 199.4f, 100, 199f / 199, 1, 0.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_canvas_unit_falls_on_the_pixels_the_presentation_gives_it(int width, int height, float canvasWidth, float canvasHeight,
        float across, float down, float left, float top)
    {
        var grid = PixelGrid.For(width, height, new RectF(0, 0, canvasWidth, canvasHeight));

        Assert.Equal(across, grid.ScaleX, 5);
        Assert.Equal(down, grid.ScaleY, 5);
        Assert.Equal((left, top), (grid.OffsetX, grid.OffsetY));
        Assert.Equal(top, grid.PixelY(canvasHeight), 4);
        Assert.Equal(12.5f, grid.CanvasX(grid.PixelX(12.5f)), 3);
        Assert.Equal(12.5f, grid.CanvasY(grid.PixelY(12.5f)), 3);
    }
}
