using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>A quiet map: fine contour lines of a gentle landscape, drawn in warm grey on pale parchment.</summary>
public sealed class ContourBackground : FullColourPicture
{
    const float Levels = 14;
    static readonly Vector3 Parchment = Rgb(0xF5F1E6);
    static readonly Vector3 Line = Rgb(0xDCD3C0);

    public override string Key => "background contours";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float height = Noise.Fractal(x * 2.2f, y * 2.2f, 91, 3);
        float band = height * Levels;
        float fromLine = MathF.Abs(band - MathF.Round(band));
        // The lines keep one width on screen however steep the ground: measure by the height's slope.
        const float step = 0.002f;
        float slope = MathF.Abs(Noise.Fractal(x * 2.2f + step, y * 2.2f, 91, 3) - height) * Levels / step * 0.0022f
                      + MathF.Abs(Noise.Fractal(x * 2.2f, y * 2.2f + step, 91, 3) - height) * Levels / step * 0.0022f;
        float cover = Math.Clamp(1.2f - fromLine / MathF.Max(slope, 0.01f), 0, 1);
        return Vector3.Lerp(Parchment, Line, cover * 0.9f);
    }
}
