using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Blush pink with large soft circles of light, like a window out of focus.</summary>
public sealed class BokehBackground : FullColourPicture
{
    const int Cells = 5;
    static readonly Vector3 Top = Rgb(0xF7EDEC);
    static readonly Vector3 Bottom = Rgb(0xF1E2E4);
    static readonly Vector3 Glow = Rgb(0xFFFAF6);

    public override string Key => "background bokeh";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        var colour = Gradient(down, Top, Bottom);
        float light = 0;
        int cx = (int)MathF.Floor(x * Cells), cy = (int)MathF.Floor(y * Cells);
        for (int j = cy - 1; j <= cy + 1; j++)
        for (int i = cx - 1; i <= cx + 1; i++)
            light = MathF.Max(light, Circle(x, y, i, j));
        return Vector3.Lerp(colour, Glow, light * 0.55f);
    }

    /// <summary>The light of the circle whose centre lies in cell (i, j): soft-edged, each with a size of its own.</summary>
    static float Circle(float x, float y, int i, int j)
    {
        var centre = new Vector2(i + Noise.Hash(i, j, 51), j + Noise.Hash(i, j, 52)) / Cells;
        float radius = (0.25f + 0.45f * Noise.Hash(i, j, 53)) / Cells;
        float d = Vector2.Distance(new Vector2(x, y), centre) / radius;
        float edge = Math.Clamp((1 - d) / 0.35f, 0, 1);
        return edge * edge * (3 - 2 * edge) * (0.4f + 0.6f * Noise.Hash(i, j, 54));
    }
}
