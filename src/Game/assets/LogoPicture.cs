using System.Globalization;
using System.Numerics;
using System.Text;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>The game's mark: a rounded tile cut into a 3 × 3 grid of cells, its middle cell left whole. The same
/// boxes make the picture and the scalable icon; a small picture fits them to whole pixels.</summary>
public sealed class LogoPicture : Picture
{
    public override string Key => "logo";

    public static RoundedBox Tile { get; } = new(new Vector2(0.04f), new Vector2(0.96f), 0.2f);

    /// <summary>The eight cells cut out of the tile.</summary>
    public static IReadOnlyList<RoundedBox> Holes { get; } = MakeHoles();

    /// <summary>Up to this many pixels a side, the boxes are fitted to whole pixels, so that an icon of a menu or a
    /// panel shows crisp cells instead of a blur.</summary>
    public const int FittedUpTo = 32;

    public override void Rasterize(int width, int height, Span<byte> rgba)
    {
        int side = Math.Min(width, height);
        var (tile, holes) = side <= FittedUpTo ? Fitted(side) : (Tile, Holes);
        SdfCanvas.PaintUnitSquare(Of(tile).Subtract(Shapes.Union(holes.Select(Of).ToArray())), width, height, rgba);
    }

    /// <summary>The mark as an SVG document of <paramref name="size"/> pixels, filled with <paramref name="paint"/>.</summary>
    public static string Svg(Color paint, int size)
    {
        var path = new StringBuilder();
        foreach (var box in Holes.Prepend(Tile)) AppendPath(path, box);
        string colour = string.Create(CultureInfo.InvariantCulture, $"#{Byte(paint.R):x2}{Byte(paint.G):x2}{Byte(paint.B):x2}");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 100 100">
              <path fill="{colour}" fill-rule="evenodd" d="{path.ToString().TrimEnd()}"/>
            </svg>

            """;
    }

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>One closed outline, clockwise, in the 100-unit view box.</summary>
    static void AppendPath(StringBuilder path, RoundedBox box)
    {
        float x0 = box.Min.X * 100, y0 = box.Min.Y * 100, x1 = box.Max.X * 100, y1 = box.Max.Y * 100, r = box.Radius * 100;
        path.Append(CultureInfo.InvariantCulture,
            $"M{x0 + r:0.##} {y0:0.##}H{x1 - r:0.##}A{r:0.##} {r:0.##} 0 0 1 {x1:0.##} {y0 + r:0.##}V{y1 - r:0.##}" +
            $"A{r:0.##} {r:0.##} 0 0 1 {x1 - r:0.##} {y1:0.##}H{x0 + r:0.##}A{r:0.##} {r:0.##} 0 0 1 {x0:0.##} {y1 - r:0.##}" +
            $"V{y0 + r:0.##}A{r:0.##} {r:0.##} 0 0 1 {x0 + r:0.##} {y0:0.##}Z ");
    }

    static SignedDistance Of(RoundedBox box) => Shapes.RoundedRect(box.Min, box.Max, box.Radius);

    const float Inset = 0.04f, Margin = 0.12f, Cell = 0.2f, Gap = 0.04f;

    static RoundedBox[] MakeHoles() => HolesAt(Inset + Margin, Cell, Gap);

    static RoundedBox[] HolesAt(float first, float cell, float gap)
    {
        var holes = new List<RoundedBox>();
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1) continue;
            var min = new Vector2(first + column * (cell + gap), first + row * (cell + gap));
            holes.Add(new RoundedBox(min, min + new Vector2(cell), 0.05f));
        }
        return holes.ToArray();
    }

    /// <summary>The whole numbers of pixels for inset, margin, cell and gap that fill <paramref name="side"/> and come
    /// nearest the mark's proportions.</summary>
    static (RoundedBox tile, IReadOnlyList<RoundedBox> holes) Fitted(int side)
    {
        var best = (inset: 0, margin: 1, cell: 1, gap: 1, error: float.MaxValue);
        for (int inset = 0; inset <= side / 8; inset++)
        for (int margin = 1; margin <= side / 4; margin++)
        for (int gap = 1; gap <= side / 8 + 1; gap++)
        {
            int rest = side - 2 * inset - 2 * margin - 2 * gap;
            if (rest < 3 || rest % 3 != 0) continue;
            int cell = rest / 3;
            float error = Squared(inset - Inset * side) + Squared(margin - Margin * side) + Squared(cell - Cell * side) + Squared(gap - Gap * side);
            if (error < best.error) best = (inset, margin, cell, gap, error);
        }
        float unit = 1f / side;
        // A thin frame keeps its corners only under a tighter rounding.
        float radius = MathF.Min(Tile.Radius, 1.7f * (best.inset + best.margin) * unit);
        var tile = new RoundedBox(new Vector2(best.inset * unit), new Vector2(1 - best.inset * unit), radius);
        return (tile, HolesAt((best.inset + best.margin) * unit, best.cell * unit, best.gap * unit));
    }

    static float Squared(float x) => x * x;
}
