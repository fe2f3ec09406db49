/*
 * Builds the logo from signed distances: rounded cell shapes are joined and subtracted from a tile
 * in a unit square, which the canvas then paints into the requested pixels.
 */
using System.Numerics;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.assets;

/// <summary>The game's mark: a rounded tile cut into a 3 × 3 grid of cells, its middle cell left whole.</summary>
public sealed class LogoPicture : Picture
{
    public override string Key => "logo";

    public override void Rasterize(int width, int height, Span<byte> rgba) =>
        SdfCanvas.PaintUnitSquare(Shape(), width, height, rgba);

    static SignedDistance Shape()
    {
        // Three cells and two gaps span 0.68, so a margin of 0.16 on both sides centres the grid;
        // changing one value means adjusting another.
        const float margin = 0.16f, cell = 0.2f, gap = 0.04f;
        var tile = Shapes.RoundedRect(new Vector2(0.04f), new Vector2(0.96f), 0.2f);
        var holes = new List<SignedDistance>();
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1) continue;
            var min = new Vector2(margin + column * (cell + gap), margin + row * (cell + gap));
            holes.Add(Shapes.RoundedRect(min, min + new Vector2(cell), 0.05f));
        }
        return tile.Subtract(Shapes.Union(holes.ToArray()));
    }
}
