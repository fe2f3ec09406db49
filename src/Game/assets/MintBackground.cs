/*
 * Gives each point a vertical two-colour gradient whose brightness noise varies slightly.
 */
using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A fresh mint gradient with gentle cloudy noise.</summary>
public sealed class MintBackground : FullColourPicture
{
    static readonly Vector3 Top = Rgb(0xE3F4EC);
    static readonly Vector3 Bottom = Rgb(0xC8E7DA);

    public override string Key => "background mint";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float clouds = Noise.Fractal(x * 3, y * 3, 21, 4) - 0.5f;
        // The noise term stays within half a unit of zero, so brightness shifts by at most 2%.
        return Gradient(down, Top, Bottom) * (1 + 0.04f * clouds);
    }
}
