using Sudoku.Engine.Rendering;

namespace Sudoku.Game.Assets;

/// <summary>A white rounded rectangle with anti-aliased edges; tinted by the drawing colour.
/// <paramref name="radiusFraction"/> is the corner radius as a fraction of the shorter side.</summary>
public sealed class RoundedRectPicture(float radiusFraction = 0.18f) : Picture
{
    public override string Key { get; } = $"rounded-rect:{radiusFraction:0.###}";

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        float r = MathF.Max(0.5f, radiusFraction * Math.Min(width, height));
        float hw = width / 2f, hh = height / 2f;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Signed distance to the rounded box, sampled at the pixel centre.
                float px = MathF.Abs(x + 0.5f - hw) - (hw - r);
                float py = MathF.Abs(y + 0.5f - hh) - (hh - r);
                float outside = MathF.Sqrt(MathF.Max(px, 0) * MathF.Max(px, 0) + MathF.Max(py, 0) * MathF.Max(py, 0));
                float inside = MathF.Min(MathF.Max(px, py), 0);
                float d = outside + inside - r;
                float coverage = Math.Clamp(0.5f - d, 0f, 1f);
                int i = (y * width + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)(coverage * 255f + 0.5f);
            }
        }
    }
}
