using System.Numerics;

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

    /// <summary>Paints white with the alpha <paramref name="alphaAt"/> gives (0..1) at each pixel centre.</summary>
    public static void PaintAlpha(Func<Vector2, float> alphaAt, int width, int height, Span<byte> rgba)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = ToByte(alphaAt(new Vector2(x + 0.5f, y + 0.5f)));
        }
    }

    public static byte ToByte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0, 1) * 255);
}
