/*
 * Rasterises in two passes over one buffer: the shape, or opaque white without one, supplies the
 * alpha, then each row takes the gradient's colour and scales that alpha.
 */
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Rendering;

/// <summary>A shape (or the whole rectangle when there is none) filled with a gradient from top to bottom.</summary>
internal sealed class GradientPainted(Picture? shape, Gradient gradient) : Picture
{
    public Picture? Shape { get; } = shape;
    public Gradient Gradient { get; } = gradient;

    public override string Key => $"{Shape?.Key ?? "rect"} in {Gradient.Key}";

    public override float AspectRatio => Shape?.AspectRatio ?? 1f;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        if (Shape is null) rgba.Fill(255);
        else Shape.Rasterize(width, height, rgba);
        for (int y = 0; y < height; y++)
        {
            // Samples at the row's centre: a height of 4 gives 0.125, 0.375, 0.625 and 0.875.
            var c = Gradient.Evaluate((y + 0.5f) / height);
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                rgba[i] = ToByte(c.R);
                rgba[i + 1] = ToByte(c.G);
                rgba[i + 2] = ToByte(c.B);
                // Multiplies rather than replaces, keeping the shape's soft edges; the cast
                // truncates, so 255 at 0.5 gives 127.
                rgba[i + 3] = (byte)(rgba[i + 3] * Math.Clamp(c.A, 0, 1));
            }
        }
    }

    static byte ToByte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0, 1) * 255);
}
