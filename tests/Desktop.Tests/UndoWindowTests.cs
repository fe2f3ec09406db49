namespace Sudoku.Desktop.Tests;

/// <summary>Undo and redo from the real keyboard in the real window: SDL's Ctrl combinations reach the on-screen
/// controls, and the note they take away and bring back goes from the saved game and comes back to it.</summary>
public sealed class UndoWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-undo-test-").FullName;

    [WindowFact(Clicks = true)]
    public void Ctrl_Z_undoes_and_Ctrl_Y_and_Ctrl_Shift_Z_redo()
    {
        string data = Path.Combine(_dir, "data");
        using var game = new GameWindow(display, data, "--size", "540x960");
        game.StartEasyGameWithTheKeyboard();
        game.Keys("n", "5");
        game.WaitFor("the note 5 in the saved game", () => SavedNotes.Has(data, 5));

        foreach (var (key, button, shown) in new[]
        {
            ("ctrl+z", "UndoButton", false), ("ctrl+y", "RedoButton", true),
            ("ctrl+z", "UndoButton", false), ("ctrl+shift+z", "RedoButton", true),
        })
        {
            game.Press(key, "Canvas/AssistBar/" + button);
            game.WaitFor($"the note 5 {(shown ? "back in" : "gone from")} the saved game after {key}", () => SavedNotes.Has(data, 5) == shown);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
