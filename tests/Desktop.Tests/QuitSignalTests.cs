namespace Sudoku.Desktop.Tests;

/// <summary>A logout ends the game whatever it waits for: a still screen sleeps until input, and the signal must wake it.</summary>
public sealed class QuitSignalTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-quit-").FullName;

    [WindowFact(Clicks = true)]
    public void A_logout_ends_the_game_while_a_panel_waits_for_input()
    {
        // With the music off, nothing is due on the menu: the loop waits on input alone.
        string data = Directory.CreateDirectory(Path.Combine(_dir, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.txt"), "TrackIndex=0\nIsMusicPausedNow=1\n");
        using var game = new GameWindow(display, data);
        game.WaitForScreen("Menu");
        game.FocusAndPress("Canvas/NewGameButton");
        game.WaitForFocus("Canvas/DifficultySelectionPanel/");
        game.WaitUntilStill();

        game.Close();
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
