/*
 * Drives printing from the real game window and checks that a PDF arrives in the folder passed as
 * XDG_DOCUMENTS_DIR. Each test makes that folder beside a data folder under one temporary
 * directory, starts the game on them, goes to a print button by keyboard or mouse, then waits
 * until the folder holds one sheet. The window is disposed at the end of the test, before Dispose
 * removes the directory.
 */
namespace Sudoku.Desktop.Tests;

/// <summary>Print on the pause panel, reached by the keyboard in the real window in both layouts, and the menu's
/// printer, used with the mouse, write into the desktop's documents folder.</summary>
public sealed class PrintWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test, so each one starts with an empty directory and
    /// the PDF count can't include another test's sheet.
    /// </summary>
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-print-test-").FullName;

    [WindowFact(Clicks = true)]
    public void Tab_reaches_Print_in_a_tall_window() => PrintsByKeyboard("540x960");

    [WindowFact(Clicks = true)]
    public void Tab_reaches_Print_in_a_wide_window() => PrintsByKeyboard("1280x720");

    void PrintsByKeyboard(string size)
    {
        var documents = Directory.CreateDirectory(Path.Combine(_dir, "Documents")).FullName;
        using var game = new GameWindow(display, Path.Combine(_dir, "data"),
            new Dictionary<string, string?> { ["XDG_DOCUMENTS_DIR"] = documents }, "--size", size);
        game.StartEasyGameWithTheKeyboard();
        game.Keys("p");
        // The panel opened by the key has to settle before focus is moved to its button.
        game.WaitUntilStill();

        game.FocusAndPress("Canvas/PausePanel/Card/PrintButton");

        game.App.WaitFor("the sheet in the documents folder", _ => Directory.GetFiles(documents, "sudoku-*.pdf").Length == 1);
        game.WaitUntilStill();
        game.Keep($"print-{size}");
    }

    [WindowFact(Clicks = true)]
    public void The_menus_printer_prints_the_sheet_chosen_with_the_mouse()
    {
        var documents = Directory.CreateDirectory(Path.Combine(_dir, "Documents")).FullName;
        using var game = new GameWindow(display, Path.Combine(_dir, "data"),
            new Dictionary<string, string?> { ["XDG_DOCUMENTS_DIR"] = documents });
        game.WaitForScreen("Menu");
        const string Card = "Canvas/PrintSheetPanel/Card/";

        // Canvas points of the tall layout, from the top left.
        game.Tap(740, 115, "Canvas/PrintSheetButton");
        game.Tap(705, 880, Card + "ExpertButton");
        game.Tap(780, 1110, Card + "Count6");
        game.Tap(380, 1445, Card + "PrintButton");

        game.App.WaitFor("the sheet in the documents folder", _ => Directory.GetFiles(documents, "sudoku-*.pdf").Length == 1);
        // Lists the folder without the name pattern, so Single also fails if anything besides the
        // sheet was written there.
        using var pdf = UglyToad.PdfPig.PdfDocument.Open(Directory.GetFiles(documents).Single());
        Assert.Equal(2, pdf.NumberOfPages);
        Assert.Contains("Expert  F", pdf.GetPage(1).Text, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
