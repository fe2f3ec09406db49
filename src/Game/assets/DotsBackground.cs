using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Small soft dots on cream in a staggered grid, like dotted notebook paper.</summary>
public sealed class DotsBackground : FullColourPicture
{
    const float Spacing = 1f / 16;
    const float DotRadius = Spacing * 0.12f;
    // Dots are blurred over a fixed share of their spacing rather than one pixel, so they look alike at every size.
    const float Softness = Spacing * 0.05f;
    static readonly Vector3 Cream = Rgb(0xF5F1E8);
    static readonly Vector3 Dot = Rgb(0xE2DACB);

    public override string Key => "background dots";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float row = MathF.Round(y / Spacing);
        float shift = row % 2 == 0 ? 0 : Spacing / 2;
        float column = MathF.Round((x - shift) / Spacing);
        var nearest = new Vector2(column * Spacing + shift, row * Spacing);
        float distance = Vector2.Distance(new Vector2(x, y), nearest) - DotRadius;
        return Vector3.Lerp(Cream, Dot, Math.Clamp(0.5f - distance / Softness, 0, 1));
    }
}
