using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Warm sand linen: a fine woven grain of threads both ways over a soft light from the top.</summary>
public sealed class LinenBackground : FullColourPicture
{
    static readonly Vector3 Top = Rgb(0xF3EBDD);
    static readonly Vector3 Bottom = Rgb(0xE8DCC8);

    public override string Key => "background linen";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float warp = Noise.Value(x * 900, y * 12, 41) - 0.5f;
        float weft = Noise.Value(x * 12, y * 900, 42) - 0.5f;
        float slub = Noise.Fractal(x * 6, y * 6, 43, 3) - 0.5f;
        return Gradient(down, Top, Bottom) * (1 + 0.025f * warp + 0.025f * weft + 0.02f * slub);
    }
}
