namespace Sudoku.Desktop.Tests;

/// <summary>Print on the pause panel, reached by the keyboard in the real window in both layouts, writes into the
/// desktop's documents folder. The screenshots are kept in the test output's "screenshots" folder for review.</summary>
public sealed class PrintWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-print-test-").FullName;

    [WindowFact(Clicks = true)]
    public void Tab_reaches_Print_in_a_tall_window() => PrintsByKeyboard("540x960");

    [WindowFact(Clicks = true)]
    public void Tab_reaches_Print_in_a_wide_window() => PrintsByKeyboard("1280x720");

    void PrintsByKeyboard(string size)
    {
        string shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
        var documents = Directory.CreateDirectory(Path.Combine(_dir, "Documents")).FullName;
        using var game = new GameWindow(display, Path.Combine(_dir, "data"),
            new Dictionary<string, string?> { ["XDG_DOCUMENTS_DIR"] = documents }, "--size", size);
        game.StartEasyGameWithTheKeyboard();
        game.Keys("p");
        game.WaitUntilStill();

        game.FocusAndPress("Canvas/PausePanel/Card/PrintButton");

        game.App.WaitFor("the sheet in the documents folder", _ => Directory.GetFiles(documents, "sudoku-*.pdf").Length == 1);
        game.WaitUntilStill();
        game.Capture(Path.Combine(shots, $"print-{size}.png"));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
