using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Warm off-white paper: faint blotches and a fine grain, the default page behind the board.</summary>
public sealed class PaperBackground : FullColourPicture
{
    static readonly Vector3 Page = Rgb(0xF6F0E4);

    public override string Key => "background paper";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float blotches = Noise.Fractal(x * 4, y * 4, 11, 3) - 0.5f;
        float fibres = Noise.Value(x * 40, y * 260, 12) - 0.5f;
        float grain = Noise.Value(x * 500, y * 500, 13) - 0.5f;
        return Page * (1 + 0.035f * blotches + 0.012f * fibres + 0.02f * grain);
    }
}
