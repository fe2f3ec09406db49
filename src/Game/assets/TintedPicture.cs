using System.Globalization;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>A white shape painted in a colour of its own, for an image whose colour is left white (no tint).</summary>
public sealed class TintedPicture(Picture shape, Color paint) : Picture
{
    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"{shape.Key} painted {paint.R:F3},{paint.G:F3},{paint.B:F3}");

    public override float AspectRatio => shape.AspectRatio;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        shape.Rasterize(width, height, rgba);
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(rgba[i] * paint.R);
            rgba[i + 1] = (byte)(rgba[i + 1] * paint.G);
            rgba[i + 2] = (byte)(rgba[i + 2] * paint.B);
        }
    }
}
