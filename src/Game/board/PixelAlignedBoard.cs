using System.Numerics;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;

namespace Sudoku.Game.board;

/// <summary>Lays the board's squares, the tiles under its boxes and its frame on whole pixels, so that every line
/// between two squares is as wide as every other, and every line between two boxes (the frame's edge too) at any
/// window size. Placed by canvas units alone, their edges fall on fractions of a pixel and round to lines a pixel
/// wider or narrower. The plan starts each time from the frame's own place in the layout, so it never drifts.</summary>
public sealed class PixelAlignedBoard : Component
{
    /// <summary>A little past the pixel's edge, so a renderer that cuts to whole pixels does not fall one short.</summary>
    const float Nudge = 1f / 64;

    public Grid Board = null!;
    /// <summary>The backdrop whose colour shows between the boxes and round them; the board lies centred on it.</summary>
    public GameObject Frame = null!;
    /// <summary>The nine tiles whose colour shows between the squares of a box, box by box.</summary>
    public List<GameObject> BoxTiles = new();
    /// <summary>The line between two squares, and what a line between boxes adds to it, in canvas units.</summary>
    public float Gap;
    public float BoxGap;

    (PixelGrid Grid, Affine Frame, Vector2 First) _aligned;
    (Vector2 Position, Vector2 Size) _laidOut, _covered;

    protected override void OnFrame()
    {
        if (Board.grid_squares.Count != 81 || _aligned == Current()) return;
        Align();
        _aligned = Current();
    }

    (PixelGrid, Affine, Vector2) Current() =>
        (World.PixelGrid, Frame.Transform.LocalToCanvas(), Board.grid_squares[0].Transform.AnchoredPosition);

    void Align()
    {
        RestoreLaidOut();
        var pixels = World.PixelGrid;
        var toCanvas = Frame.Transform.LocalToCanvas();
        var frame = Frame.Transform.BoundsOnCanvas();
        float across = toCanvas.M11 * pixels.ScaleX, down = toCanvas.M22 * pixels.ScaleY;
        var columns = PixelSpans.Plan(pixels.PixelX(frame.X), pixels.PixelX(frame.XMax), Gap * across, BoxGap * across);
        var rows = PixelSpans.Plan(pixels.PixelY(frame.YMax), pixels.PixelY(frame.Y), Gap * down, BoxGap * down);

        var border = (X: columns[3].Start - columns[2].End, Y: rows[3].Start - rows[2].End);
        Frame.Transform.CoverOnCanvas(CanvasRect(pixels, Outward(columns[0], border.X), Outward(columns[8], border.X),
            Outward(rows[0], border.Y), Outward(rows[8], border.Y)));
        _covered = (Frame.Transform.AnchoredPosition, Frame.Transform.SizeDelta);
        for (int i = 0; i < Board.grid_squares.Count; i++)
            Board.grid_squares[i].Transform.CoverOnCanvas(CanvasRect(pixels, columns[i % 9], columns[i % 9], rows[i / 9], rows[i / 9]));
        for (int box = 0; box < BoxTiles.Count; box++)
        {
            int column = box % 3 * 3, row = box / 3 * 3;
            BoxTiles[box].Transform.CoverOnCanvas(CanvasRect(pixels, columns[column], columns[column + 2], rows[row], rows[row + 2]));
        }
    }

    /// <summary>Puts the frame back where the layout had it, unless something placed it anew since it was covered.</summary>
    void RestoreLaidOut()
    {
        var t = Frame.Transform;
        if ((t.AnchoredPosition, t.SizeDelta) != _covered) _laidOut = (t.AnchoredPosition, t.SizeDelta);
        (t.AnchoredPosition, t.SizeDelta) = _laidOut;
    }

    static PixelSpans.Span Outward(PixelSpans.Span span, int by) => new(span.Start - by, span.End + by);

    static RectF CanvasRect(PixelGrid pixels, PixelSpans.Span left, PixelSpans.Span right, PixelSpans.Span top, PixelSpans.Span bottom)
    {
        float x0 = pixels.CanvasX(left.Start + Nudge), x1 = pixels.CanvasX(right.End + 2 * Nudge);
        float y0 = pixels.CanvasY(bottom.End + 2 * Nudge), y1 = pixels.CanvasY(top.Start + Nudge);
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}
