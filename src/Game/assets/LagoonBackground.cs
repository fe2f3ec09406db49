using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A calm lagoon: pale teal drifting diagonally into lilac, with slow clouds of colour.</summary>
public sealed class LagoonBackground : FullColourPicture
{
    static readonly Vector3 Teal = Rgb(0xDDEFEE);
    static readonly Vector3 Mist = Rgb(0xE7ECF3);
    static readonly Vector3 Lilac = Rgb(0xE6E0F0);

    public override string Key => "background lagoon";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float drift = Noise.Fractal(x * 1.8f, y * 1.8f, 61, 4) - 0.5f;
        float along = Math.Clamp(0.55f * down + 0.45f * x + 0.35f * drift, 0, 1);
        return Gradient(along, Teal, Mist, Lilac);
    }
}
