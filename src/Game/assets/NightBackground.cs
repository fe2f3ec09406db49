using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A deep blue-grey for night mode, a touch lighter towards the bottom, with faint haze.</summary>
public sealed class NightBackground : FullColourPicture
{
    static readonly Vector3 Top = Rgb(0x1B212B);
    static readonly Vector3 Bottom = Rgb(0x262E3A);

    public override string Key => "background night";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float haze = Noise.Fractal(x * 2.5f, y * 2.5f, 31, 3) - 0.5f;
        return Gradient(down, Top, Bottom) * (1 + 0.08f * haze);
    }
}
