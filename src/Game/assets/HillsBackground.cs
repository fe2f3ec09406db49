/*
 * Works out each pixel from its position alone: a sky gradient, the hills painted over it, then a
 * slight grain. The base class calls ColourAt from several threads at once, so it only reads
 * shared fields.
 */
using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A pale morning sky over three soft rolling hills in sage, the nearest at the bottom of the page.</summary>
public sealed class HillsBackground : FullColourPicture
{
    static readonly Vector3 SkyTop = Rgb(0xEEF3F1);
    static readonly Vector3 SkyLow = Rgb(0xF6F3EA);
    static readonly Vector3[] Hills = [Rgb(0xE2EADF), Rgb(0xD6E2D3), Rgb(0xCAD9C6)];

    public override string Key => "background hills";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        var colour = Gradient(down, SkyTop, SkyLow);
        // Far to near, so each hill covers the one behind.
        for (int h = 0; h < Hills.Length; h++)
        {
            // The two waves swing a ridge by at most 0.05 and the bases lie 0.1 apart, so
            // neighbouring ridges cannot cross.
            float ridge = 0.62f + 0.1f * h
                + 0.035f * MathF.Sin(2 * MathF.PI * (x * (0.8f + 0.3f * h) + 0.37f * h))
                + 0.015f * MathF.Sin(2 * MathF.PI * (x * 2.3f + h));
            float cover = Math.Clamp((down - ridge) * 400, 0, 1);
            colour = Vector3.Lerp(colour, Hills[h], cover);
        }
        float grain = Noise.Value(x * 400, y * 400, 71) - 0.5f;
        return colour * (1 + 0.012f * grain);
    }
}
