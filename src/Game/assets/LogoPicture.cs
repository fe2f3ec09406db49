using System.Globalization;
using System.Numerics;
using System.Text;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>The game's mark: a rounded tile cut into a 3 × 3 grid of cells, its middle cell left whole. The same
/// boxes make the picture and the scalable icon.</summary>
public sealed class LogoPicture : Picture
{
    public override string Key => "logo";

    public static RoundedBox Tile { get; } = new(new Vector2(0.04f), new Vector2(0.96f), 0.2f);

    /// <summary>The eight cells cut out of the tile.</summary>
    public static IReadOnlyList<RoundedBox> Holes { get; } = MakeHoles();

    public override void Rasterize(int width, int height, Span<byte> rgba) =>
        SdfCanvas.PaintUnitSquare(Shape(), width, height, rgba);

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

    static SignedDistance Shape() =>
        Of(Tile).Subtract(Shapes.Union(Holes.Select(Of).ToArray()));

    static SignedDistance Of(RoundedBox box) => Shapes.RoundedRect(box.Min, box.Max, box.Radius);

    static RoundedBox[] MakeHoles()
    {
        const float margin = 0.16f, cell = 0.2f, gap = 0.04f;
        var holes = new List<RoundedBox>();
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1) continue;
            var min = new Vector2(margin + column * (cell + gap), margin + row * (cell + gap));
            holes.Add(new RoundedBox(min, min + new Vector2(cell), 0.05f));
        }
        return holes.ToArray();
    }
}
