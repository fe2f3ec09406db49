/*
 * Prints from the pause panel of a running game and reads the PDF back to compare it with the
 * board. StartPaused brings the game to the open panel, using a documents folder supplied by the
 * test; the tests then tap Print and look at the folder, the notice line and the log. Failures are
 * provoked through that folder or through a missing font. The caller of StartPaused owns the host
 * and must dispose of it.
 */
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using UglyToad.PdfPig;

namespace Sudoku.Game.Tests.printing;

/// <summary>The pause panel's Print writes the puzzle on the board and its solution into the documents folder, and
/// says where in one line; a sheet that cannot be written is said likewise, and the game goes on.</summary>
public sealed class PrintFromPauseTests : IDisposable
{
    const string Notice = "Canvas/PrintNotice/Line";

    readonly string _folder = Directory.CreateTempSubdirectory("sudoku-print-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_puzzle_as_dealt_and_its_solution_are_read_back_from_the_file_the_line_names()
    {
        var documents = Path.Combine(_folder, "Documents");
        using var host = StartPaused(new FolderDocuments(documents));
        var grid = host.Get<Grid>("Canvas/Board/Grid");
        // Taken from the grid before printing, so that the file is compared with the puzzle as it
        // stood when Print was tapped.
        var (givens, solution) = (grid.DealtGivens(), grid.Solution());

        host.Tap(PrintButton);
        host.Step();

        var file = Assert.Single(Directory.GetFiles(documents));
        // The name holds the date and time down to the second, so an exact match relies on the
        // fixed clock of the test host.
        Assert.Equal("sudoku-2027-03-05-100000.pdf", Path.GetFileName(file));
        Assert.True(host.Get(Notice).ActiveSelf);
        Assert.Equal($"Printed to {file}", host.TextOf(Notice + "/Text"));
        Assert.Contains(host.Log.Lines, l => l.Contains(file, StringComparison.Ordinal));
        using var pdf = PdfDocument.Open(file);
        Assert.Equal(2, pdf.NumberOfPages);
        // Empty squares are 0 in the givens and leave no digit on paper, so the zeros are dropped
        // before comparing. The solution page has a digit in every square.
        Assert.Equal(string.Concat(givens.Where(d => d != 0)), DigitsOn(pdf.GetPage(1)));
        Assert.Equal(string.Concat(solution), DigitsOn(pdf.GetPage(2)));
        Assert.Contains("Solutions", pdf.GetPage(2).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_print_in_the_same_second_keeps_the_first_file()
    {
        using var host = StartPaused(new FolderDocuments(_folder));

        host.Tap(PrintButton);
        host.Tap(PrintButton);

        // Ordinal order puts the hyphen before the full stop, so the second file, ending in -2, is
        // listed first.
        Assert.Equal(["sudoku-2027-03-05-100000-2.pdf", "sudoku-2027-03-05-100000.pdf"],
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The rows hold functions because this data is static, while the folder belongs to the single
    /// test. The last value is a piece of text the log line must contain.
    /// </summary>
    public static TheoryData<string, Func<string, FolderDocuments>, string> Failures => new()
    {
        { "a file in the documents folder's place", folder => new FolderDocuments(Blocked(folder)), "Documents" },
        { "no font on the machine", folder => new FolderDocuments(folder, font: null), "no TrueType font" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_sheet_that_cannot_be_written_is_said_in_one_line_and_play_goes_on(string failure, Func<string, FolderDocuments> documents, string logged)
    {
        using var host = StartPaused(documents(_folder));

        host.Tap(PrintButton);
        host.Step();

        Assert.True(host.Get(Notice).ActiveSelf, failure);
        Assert.Equal("The sheet could not be printed", host.TextOf(Notice + "/Text"));
        Assert.Single(host.Log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
        host.Tap("Canvas/PausePanel/Card/" + ObjectNames.ResumeButton);
        host.Run(2);
        Assert.False(Difficulty_Level.instance!.paused);
    }

    [Fact]
    public void The_line_goes_after_a_few_seconds()
    {
        using var host = StartPaused(new FolderDocuments(_folder));

        host.Tap(PrintButton);
        // Runs just past the time the notice stays up.
        host.Run(Sudoku.Game.printing.PrintNotice.Seconds + 0.1);

        Assert.False(host.Get(Notice).ActiveSelf);
    }

    const string PrintButton = "Canvas/PausePanel/Card/" + ObjectNames.PrintButton;

    /// <summary>
    /// The second of running time after the tap lets the pause panel open before a test taps a
    /// button on it.
    /// </summary>
    static Engine.Hosting.HeadlessHost StartPaused(FolderDocuments documents)
    {
        var host = GameHost.StartOnBoard(settings: new GameSettings { Documents = documents });
        host.Step();
        host.Tap("Canvas/TopBar/" + ObjectNames.PauseButton);
        host.Run(1);
        return host;
    }

    /// <summary>
    /// Puts an ordinary file where the documents folder should be, so that the folder cannot be
    /// created.
    /// </summary>
    static string Blocked(string folder)
    {
        var file = Path.Combine(folder, "Documents");
        File.WriteAllText(file, "");
        return file;
    }

    /// <summary>
    /// Joins the digits in the order they stand in the PDF and skips all other letters. A digit in
    /// a heading would be counted as well, so the comparisons also rely on headings without digits.
    /// </summary>
    static string DigitsOn(UglyToad.PdfPig.Content.Page page) =>
        string.Concat(page.Letters.Select(l => l.Value).Where(v => v.Length == 1 && char.IsAsciiDigit(v[0])));
}
