using System.Globalization;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;

namespace Sudoku.Game.assets;

/// <summary>A white shape painted in a colour of its own, for an image whose colour is left white (no tint).</summary>
public sealed class TintedPicture(Picture shape, Color paint) : Picture
{
    public override string Key => string.Create(CultureInfo.InvariantCulture,
        $"{shape.Key} painted {paint.r:F3},{paint.g:F3},{paint.b:F3}");

    public override float AspectRatio => shape.AspectRatio;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        shape.Rasterize(width, height, rgba);
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(rgba[i] * paint.r);
            rgba[i + 1] = (byte)(rgba[i + 1] * paint.g);
            rgba[i + 2] = (byte)(rgba[i + 2] * paint.b);
        }
    }
}
