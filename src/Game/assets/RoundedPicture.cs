using System.Globalization;
using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>Another picture with its corners rounded off, for previews that sit in the interface's rounded tiles.
/// The radius is in canvas units of an element <paramref name="canvasWidth"/> wide.</summary>
public sealed class RoundedPicture(Picture inner, float canvasWidth, float cornerRadius = RoundedRectPicture.CornerRadius) : Picture
{
    public override string Key => string.Create(CultureInfo.InvariantCulture, $"{inner.Key} rounded {canvasWidth} r{cornerRadius}");

    public override float AspectRatio => inner.AspectRatio;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        inner.Rasterize(width, height, rgba);
        var corner = Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height), cornerRadius * width / canvasWidth);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4 + 3;
            rgba[i] = (byte)(rgba[i] * SdfCanvas.Coverage(corner(new Vector2(x + 0.5f, y + 0.5f))));
        }
    }
}
