/*
 * Turns one to six puzzles into a two-page PDF written to a stream the caller supplies. Write
 * checks the count, installs the font, then runs DrawPage twice: once picking the givens, once the
 * solutions. DrawPage puts the heading on top, has Slots divide the area below it, and hands each
 * place to DrawPuzzle, which fits a label and a square grid inside. Measurements are in points,
 * with y growing downwards.
 */
using PdfSharp.Drawing;
using PdfSharp.Pdf;

namespace Sudoku.Game.printing;

/// <summary>
/// Writes puzzles as a PDF for paper: one page with the puzzles (1, 2, 4 or 6 to a page, each as large as its place
/// allows), then a last page with all their solutions, smaller. Every digit is real text, so a reader can copy it.
/// </summary>
public static class PuzzleSheet
{
    const double Margin = 48, HeadingSize = 20, LabelSize = 11, LabelGap = 6, SlotGap = 24;
    static readonly XColor Ink = XColor.FromArgb(0x1F, 0x24, 0x30);
    static readonly XColor Grey = XColor.FromArgb(0x6B, 0x72, 0x80);

    /// <summary>Writes the sheet, its pages headed with the <paramref name="words"/> of the player's language.</summary>
    public static void Write(Stream output, IReadOnlyList<PrintedPuzzle> puzzles, PaperSize paper, byte[] font, SheetWords words)
    {
        if (puzzles.Count is 0 or > 6) throw new ArgumentOutOfRangeException(nameof(puzzles), "A sheet holds 1 to 6 puzzles.");
        // Has to come before the first XFont is made, because the library looks up the sheet's
        // family through the resolver installed here.
        SheetFont.Use(font);
        using var document = new PdfDocument();
        document.Info.Title = words.Heading;
        DrawPage(document, paper, words.Heading, puzzles, p => p.Givens, puzzles.Count);
        // Six places whatever the count, so solution grids keep one size on a given paper; unused
        // places stay blank.
        DrawPage(document, paper, words.Solutions, puzzles, p => p.Solution, 6);
        // The stream stays open, so closing it remains the caller's job.
        document.Save(output, closeStream: false);
    }

    static void DrawPage(PdfDocument document, PaperSize paper, string heading, IReadOnlyList<PrintedPuzzle> puzzles,
        Func<PrintedPuzzle, int[]> digits, int places)
    {
        var page = document.AddPage();
        page.Size = paper == PaperSize.Letter ? PdfSharp.PageSize.Letter : PdfSharp.PageSize.A4;
        using var gfx = XGraphics.FromPdfPage(page);
        double width = page.Width.Point, height = page.Height.Point;
        var headingFont = new XFont(SheetFont.Family, HeadingSize, XFontStyleEx.Bold);
        gfx.DrawString(heading, headingFont, new XSolidBrush(Ink), new XRect(Margin, Margin, width - 2 * Margin, HeadingSize * 1.4), XStringFormats.Center);
        double top = Margin + HeadingSize * 1.4 + SlotGap;
        var slots = Slots(places, new XRect(Margin, top, width - 2 * Margin, height - top - Margin));
        for (int i = 0; i < puzzles.Count; i++) DrawPuzzle(gfx, slots[i], puzzles[i].Title, digits(puzzles[i]));
    }

    /// <summary>The places of a page: one, two above each other, or two columns of two or three.</summary>
    static XRect[] Slots(int places, XRect area)
    {
        // The row count rounds up: 6 places give 2 columns and (6 + 1) / 2 = 3 rows.
        int columns = places <= 2 ? 1 : 2, rows = (places + columns - 1) / columns;
        double w = (area.Width - (columns - 1) * SlotGap) / columns, h = (area.Height - (rows - 1) * SlotGap) / rows;
        return Enumerable.Range(0, places)
            .Select(i => new XRect(area.X + i % columns * (w + SlotGap), area.Y + i / columns * (h + SlotGap), w, h))
            .ToArray();
    }

    static void DrawPuzzle(XGraphics gfx, XRect slot, string title, int[] digits)
    {
        double labelHeight = LabelSize * 1.4;
        // The grid must stay square, so the tighter of the width and the height left under the
        // label decides its side.
        double side = Math.Min(slot.Width, slot.Height - labelHeight - LabelGap);
        // Label, gap and grid are centred as one block; the spare height is split evenly above and
        // below.
        double labelTop = slot.Y + (slot.Height - labelHeight - LabelGap - side) / 2;
        double left = slot.X + (slot.Width - side) / 2, top = labelTop + labelHeight + LabelGap;
        gfx.DrawString(title, new XFont(SheetFont.Family, LabelSize), new XSolidBrush(Grey),
            new XRect(left, labelTop, side, labelHeight), XStringFormats.CenterLeft);
        double cell = side / 9;
        var digitFont = new XFont(SheetFont.Family, cell * 0.6);
        var ink = new XSolidBrush(Ink);
        for (int i = 0; i < 81; i++)
        {
            if (digits[i] == 0) continue;
            // Integer division comes before the scaling: index 40 gives column 4 and row 4, the
            // middle square.
            var square = new XRect(left + i % 9 * cell, top + i / 9 * cell, cell, cell);
            gfx.DrawString(digits[i].ToString(System.Globalization.CultureInfo.InvariantCulture), digitFont, ink, square, XStringFormats.Center);
        }
        // The minimum widths keep lines visible on small grids; the thin pen grows only once the
        // side passes 240 points.
        var thin = new XPen(Grey, Math.Max(0.4, side / 600));
        var thick = new XPen(Ink, Math.Max(1.6, side / 140));
        for (int line = 0; line <= 9; line++)
        {
            var pen = line % 3 == 0 ? thick : thin;
            gfx.DrawLine(pen, left + line * cell, top, left + line * cell, top + side);
            gfx.DrawLine(pen, left, top + line * cell, left + side, top + line * cell);
        }
    }
}
