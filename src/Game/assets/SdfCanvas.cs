using System.Numerics;
using System.Runtime.InteropServices;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>Paints a shape as white with anti-aliased coverage into an RGBA buffer. The shape lives in a unit
/// square that is fitted and centred in the pixels, so a picture keeps its proportions and stays crisp at any size.</summary>
public static class SdfCanvas
{
    /// <summary>Coverage of a pixel whose centre is <paramref name="distance"/> from the edge, both in pixels.</summary>
    public static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0, 1);

    /// <summary>Paints <paramref name="shape"/> drawn in 0..1 × 0..1 (y down), fitted into the shorter side.</summary>
    public static void PaintUnitSquare(SignedDistance shape, int width, int height, Span<byte> rgba)
    {
        float side = Math.Min(width, height);
        var origin = new Vector2((width - side) / 2, (height - side) / 2);
        Paint(p => shape((p - origin) / side) * side, width, height, rgba);
    }

    /// <summary>Paints <paramref name="shape"/> drawn in pixels (y down, pixel centres at half steps).</summary>
    public static void Paint(SignedDistance shape, int width, int height, Span<byte> rgba) =>
        PaintAlpha(p => Coverage(shape(p)), width, height, rgba);

    // Past this many pixels the alpha is worked out in parallel rows: a picture the size of a 4K window is
    // millions of pixels, and the frame that first shows it waits for it.
    const int PixelsInParallel = 1 << 16;

    /// <summary>Paints white with the alpha <paramref name="alphaAt"/> gives (0..1) at each pixel centre.</summary>
    public static void PaintAlpha(Func<Vector2, float> alphaAt, int width, int height, Span<byte> rgba)
    {
        if (width * height < PixelsInParallel)
        {
            for (int i = 0, y = 0; y < height; y++)
            for (int x = 0; x < width; x++, i += 4)
            {
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = ToByte(alphaAt(new Vector2(x + 0.5f, y + 0.5f)));
            }
            return;
        }
        ParallelRows.Fill(rgba, width * 4, height, (y, row) =>
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(row);
            for (int x = 0; x < width; x++) pixels[x] = White(ToByte(alphaAt(new Vector2(x + 0.5f, y + 0.5f))));
        });
    }

    // A shape painted in runs costs little more than filling its memory: only a card the size of a 4K window's is
    // worth handing out in rows.
    const int ExactPixelsInParallel = 1 << 21;

    /// <summary>Paints a shape as <see cref="Paint"/> does, for a shape whose distance is exact, as a rounded
    /// rectangle's and its outline's are: it never changes faster than the point moves, so the pixels that follow a
    /// wholly covered (or wholly empty) one for its distance to the edge are so too, and are filled without asking
    /// the shape. A window-sized card takes a few dozen distances a row instead of one a pixel.</summary>
    public static void PaintExact(SignedDistance shape, int width, int height, Span<byte> rgba)
    {
        if (width * height < ExactPixelsInParallel)
        {
            for (int y = 0; y < height; y++) PaintExactRow(shape, y, MemoryMarshal.Cast<byte, uint>(rgba.Slice(y * width * 4, width * 4)));
            return;
        }
        ParallelRows.Fill(rgba, width * 4, height, (y, row) => PaintExactRow(shape, y, MemoryMarshal.Cast<byte, uint>(row)));
    }

    static void PaintExactRow(SignedDistance shape, int y, Span<uint> row)
    {
        // Kept off the edge by a little more than rounding can move a distance.
        const float Margin = 1f / 64;
        for (int x = 0; x < row.Length;)
        {
            float distance = shape(new Vector2(x + 0.5f, y + 0.5f));
            int run = Math.Clamp((int)(MathF.Abs(distance) + 0.5f - Margin), 1, row.Length - x);
            row.Slice(x, run).Fill(White(ToByte(Coverage(distance))));
            x += run;
        }
    }

    /// <summary>A white pixel of that alpha, as its four bytes lie in memory.</summary>
    static uint White(byte alpha) => 0x00FFFFFFu | (uint)alpha << 24;

    public static byte ToByte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0, 1) * 255);
}
