/*
 * Derives each colour from sines of the position alone, so a point gets the same colour on each
 * call.
 */
using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Pale sea-blue bands that drift gently across the page.</summary>
public sealed class WavesBackground : FullColourPicture
{
    static readonly Vector3 Light = Rgb(0xEAF2F5);
    static readonly Vector3 Deep = Rgb(0xDDE9EF);

    public override string Key => "background waves";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float sway = 0.05f * MathF.Sin(2 * MathF.PI * (x * 1.2f + y * 0.3f)) + 0.02f * MathF.Sin(2 * MathF.PI * x * 3.1f);
        // Five bands fit in one unit of y, and sway moves them by at most 0.07 of it.
        float band = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * (y * 5 + sway * 5));
        return Vector3.Lerp(Light, Deep, band * band * (0.6f + 0.4f * down));
    }
}
