/*
 * Compares two ways of painting a signed distance shape, one that asks the shape at every pixel
 * and one that skips runs. Both draw the same shape into buffers of equal size, which must then
 * match byte for byte.
 */
using System.Numerics;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

/// <summary>Painting a shape with an exact distance skips the runs of pixels wholly inside or outside it: the
/// pixels must be those that asking the shape at every pixel gives.</summary>
public sealed class SdfCanvasTests
{
    public static TheoryData<string, int, int, float, float> RoundedRects => new()
    {
        { "a card at 4K", 1640, 2040, 56, 0 },
        { "a tile with an odd size", 117, 93, 28.5f, 0 },
        { "a pill", 300, 40, 100, 0 },
        { "a square with sharp corners", 64, 64, 0, 0 },
        { "a thin outline", 920, 190, 36, 6 },
        { "a picture a pixel wide", 1, 30, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(RoundedRects))]
    public void Skipping_runs_paints_the_same_pixels_as_asking_every_pixel(string shape, int width, int height, float radius, float border)
    {
        // Starts at (0.3, 0.7) and is 0.2 narrower than the picture, so its edges fall between
        // pixel borders and give partly covered pixels, where a wrong skip would show.
        SignedDistance rect = Shapes.RoundedRect(new Vector2(0.3f, 0.7f), new Vector2(width - 0.2f, height), radius);
        // Turns the filled shape into a line just inside its edge. With a border of 6, distances 0
        // and -6 become 0, -3 becomes -3, and -10 deep inside becomes 4, which is outside.
        var distance = border > 0 ? p => MathF.Abs(rect(p) + border / 2) - border / 2 : rect;
        var everyPixel = new byte[width * height * 4];
        var skipping = new byte[width * height * 4];

        SdfCanvas.Paint(distance, width, height, everyPixel);
        SdfCanvas.PaintExact(distance, width, height, skipping);

        // The default of -1 stands for no difference, since 0 is a valid byte index.
        int first = Enumerable.Range(0, everyPixel.Length).FirstOrDefault(i => everyPixel[i] != skipping[i], -1);
        // The message is built even when the test passes, so it must not index the buffers with
        // -1. For a width of 300, byte 2410 is in pixel 602, which is (2, 2).
        Assert.True(first < 0, $"{shape}: byte {first} (pixel {first / 4 % width},{first / 4 / width}) is {(first < 0 ? 0 : skipping[first])}, asking every pixel gives {(first < 0 ? 0 : everyPixel[first])}.");
    }
}
