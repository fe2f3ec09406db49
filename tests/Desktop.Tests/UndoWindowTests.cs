namespace Sudoku.Desktop.Tests;

/// <summary>Undo and redo from the real keyboard in the real window: SDL's Ctrl combinations reach the on-screen
/// controls. The screenshots are kept in the test output's "screenshots" folder for review.</summary>
public sealed class UndoWindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-undo-test-").FullName;

    [WindowFact(Clicks = true)]
    public void Ctrl_Z_undoes_and_Ctrl_Y_and_Ctrl_Shift_Z_redo()
    {
        string shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
        using var game = new GameWindow(display, Path.Combine(_dir, "data"), "--size", "540x960");
        game.StartEasyGameWithTheKeyboard();
        var before = game.Capture(Path.Combine(shots, "undo-1-board.png"));
        game.Keys("n", "5");
        game.WaitForChange(before, "the note to show");

        game.Press("ctrl+z", "Canvas/AssistBar/UndoButton");
        game.Press("ctrl+y", "Canvas/AssistBar/RedoButton");
        game.Press("ctrl+z", "Canvas/AssistBar/UndoButton");
        game.Press("ctrl+shift+z", "Canvas/AssistBar/RedoButton");
        game.WaitUntilStill();
        game.Capture(Path.Combine(shots, "undo-2-redone.png"));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
