using System.Numerics;

namespace Sudoku.Game.assets;

/// <summary>Cream terrazzo: small scattered chips of muted colour set in a lightly clouded stone.</summary>
public sealed class TerrazzoBackground : FullColourPicture
{
    const int Cells = 22;
    static readonly Vector3 Stone = Rgb(0xF4F0E8);
    static readonly Vector3[] Chips = [Rgb(0xE4CFC4), Rgb(0xCFDCD6), Rgb(0xDCD6E6), Rgb(0xE8DDC4)];

    public override string Key => "background terrazzo";

    protected override Vector3 ColourAt(float x, float y, float down)
    {
        float cloud = Noise.Fractal(x * 3, y * 3, 81, 3) - 0.5f;
        var colour = Stone * (1 + 0.025f * cloud);
        int cx = (int)MathF.Floor(x * Cells), cy = (int)MathF.Floor(y * Cells);
        for (int j = cy - 1; j <= cy + 1; j++)
        for (int i = cx - 1; i <= cx + 1; i++)
        {
            if (Noise.Hash(i, j, 82) > 0.55f) continue;
            var centre = new Vector2(i + Noise.Hash(i, j, 83), j + Noise.Hash(i, j, 84)) / Cells;
            float radius = (0.12f + 0.2f * Noise.Hash(i, j, 85)) / Cells;
            // A chip is a circle squashed along a direction of its own, so no two look alike.
            float angle = Noise.Hash(i, j, 86) * MathF.PI;
            var offset = new Vector2(x, y) - centre;
            var turned = new Vector2(offset.X * MathF.Cos(angle) + offset.Y * MathF.Sin(angle),
                (-offset.X * MathF.Sin(angle) + offset.Y * MathF.Cos(angle)) * 1.7f);
            float cover = Math.Clamp((radius - turned.Length()) * Cells * 60, 0, 1);
            colour = Vector3.Lerp(colour, Chips[(int)(Noise.Hash(i, j, 87) * Chips.Length)], cover);
        }
        return colour;
    }
}
