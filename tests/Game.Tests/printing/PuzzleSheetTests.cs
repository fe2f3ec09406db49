/*
 * Writes puzzle sheets into memory and reads them back with PdfPig, so the checks rest on what a
 * PDF reader finds and not on the writer's own data. Write produces the stream, and DigitsOn
 * reduces a page to its digits in drawing order, which turns layout order into a plain string
 * comparison. The paper choice is tested apart from this, from locale strings alone.
 */
using Sudoku.Game.board;
using Sudoku.Game.printing;
using UglyToad.PdfPig;

namespace Sudoku.Game.Tests.printing;

public sealed class PuzzleSheetTests
{
    /// <summary>
    /// Both strings run row by row from the top left, 81 characters each. A 0 marks an empty
    /// square, which is why the test strips zeros before comparing with the printed page.
    /// </summary>
    const string FirstEasy = "014000030300510800080009006001800600003256400006007200900700040005084002040000710";
    const string Solution = "214678935369512874587439126421893657793256481856147293932761548175984362648325719";
    /// <summary>
    /// Every test that calls Write reads this path, so they fail on a machine where the font is not
    /// installed there.
    /// </summary>
    const string Font = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void A_reader_finds_two_pages_the_givens_on_the_first_and_the_81_digits_of_the_solution_on_the_last()
    {
        // The title holds no digit: DigitsOn gathers digits from the whole page, so one in the
        // title would be counted among the givens.
        var puzzle = new PrintedPuzzle("Easy  A", Digits(FirstEasy), Digits(Solution));

        using var pdf = PdfDocument.Open(Write([puzzle], PaperSize.A4));

        Assert.Equal(2, pdf.NumberOfPages);
        Assert.Equal(FirstEasy.Replace("0", ""), DigitsOn(pdf.GetPage(1)));
        Assert.Equal(Solution, DigitsOn(pdf.GetPage(2)));
        Assert.Contains("Easy", pdf.GetPage(1).Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_sheet_of_new_puzzles_holds_each_puzzle_and_each_solution_in_order(int count)
    {
        // The expected digits come from the puzzles just made, so no literal below depends on what
        // seed 9 deals.
        var puzzles = NewPuzzleSheet.Make(Game_Modes.Hard, count, seed: 9, "Hard");

        using var pdf = PdfDocument.Open(Write(puzzles, PaperSize.Letter));

        Assert.Equal(2, pdf.NumberOfPages);
        Assert.Equal(string.Concat(puzzles.Select(p => string.Concat(p.Givens.Where(d => d != 0)))), DigitsOn(pdf.GetPage(1)));
        Assert.Equal(string.Concat(puzzles.Select(p => string.Concat(p.Solution))), DigitsOn(pdf.GetPage(2)));
        Assert.Equal(count, puzzles.Select(p => p.Title).Distinct().Count());
    }

    [Theory]
    [InlineData(PaperSize.A4, 595, 842)]
    [InlineData(PaperSize.Letter, 612, 792)]
    public void The_page_has_the_size_of_its_paper(PaperSize paper, int width, int height)
    {
        // PDF pages are measured in points, 72 to the inch: Letter is 8.5 by 11 inches, hence 612
        // by 792. A4 comes to about 595.3 by 841.9, hence the rounding.
        using var pdf = PdfDocument.Open(Write([new PrintedPuzzle("Easy", Digits(FirstEasy), Digits(Solution))], paper));

        var page = pdf.GetPage(1);
        Assert.Equal((width, height), ((int)Math.Round(page.Width), (int)Math.Round(page.Height)));
    }

    [Theory]
    [InlineData(PaperSize.Letter, "en_US.UTF-8")]
    [InlineData(PaperSize.Letter, "fr_CA.UTF-8")]
    [InlineData(PaperSize.Letter, null, "es_MX")]
    [InlineData(PaperSize.A4, "en_GB.UTF-8", "en_US.UTF-8")]
    [InlineData(PaperSize.A4, "de_DE@euro")]
    [InlineData(PaperSize.A4, "C")]
    [InlineData(PaperSize.A4, "", "  ")]
    [InlineData(PaperSize.A4)]
    public void The_paper_is_Letter_only_where_the_first_locale_set_uses_it(PaperSize expected, params string?[] locales)
    {
        // Null, empty and blank entries count as unset and are passed over, so null then es_MX
        // gives Letter. The first one set decides, so en_GB before en_US stays A4, as does an
        // empty list.
        Assert.Equal(expected, PaperChoice.ForLocale(locales));
    }

    static MemoryStream Write(IReadOnlyList<PrintedPuzzle> puzzles, PaperSize paper)
    {
        var pdf = new MemoryStream();
        PuzzleSheet.Write(pdf, puzzles, paper, File.ReadAllBytes(Font), SheetWords.English);
        // Writing leaves the position at the end, so the stream is rewound for the reader. This
        // also needs PuzzleSheet.Write to leave the stream open.
        pdf.Position = 0;
        return pdf;
    }

    /// <summary>The page's digits in the order they were drawn: row by row, puzzle after puzzle.</summary>
    static string DigitsOn(UglyToad.PdfPig.Content.Page page) =>
        string.Concat(page.Letters.Select(l => l.Value).Where(v => v.Length == 1 && char.IsAsciiDigit(v[0])));

    static int[] Digits(string text) => text.Select(c => c - '0').ToArray();
}
