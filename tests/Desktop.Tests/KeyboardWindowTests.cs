namespace Sudoku.Desktop.Tests;

/// <summary>A game played with the keyboard alone in the real window at the sizes players use: menu, a new game, a
/// few moves, a resize into the other layout mid-game, pause, back to the menu and quit. The screenshots of every
/// step are kept in the test output's "screenshots" folder for review.</summary>
public abstract class KeyboardWindowTests(XDisplay display) : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-keyboard-test-").FullName;

    void Play(int width, int height, (int width, int height) other)
    {
        string shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
        string Shot(string step) => Path.Combine(shots, $"keys-{width}x{height}-{step}.png");
        using var game = new GameWindow(display, Path.Combine(_dir, "data"), "--size", $"{width}x{height}");
        game.WaitForScreen("Menu");
        Assert.Equal((width, height), Size(game.Capture(Shot("1-menu"))));

        game.Keys("Tab");
        game.WaitUntilStill();
        game.Capture(Shot("2-menu-focus"));
        game.FocusAndPress("Canvas/NewGameButton");
        game.WaitUntilStill();
        game.Capture(Shot("3-modes"));
        game.FocusAndPress("Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");

        var before = game.Capture(Shot("4-board"));
        // One digit and one note: three wrong digits would end the game.
        game.Keys("Right", "Down", "1", "n", "Right", "4", "n");
        game.WaitForChange(before, "the board to change after the arrows, a digit and a note");
        game.WaitUntilStill();
        game.Capture(Shot("5-board-played"));

        game.Resize(other.width, other.height);
        Assert.Equal(other, Size(game.Capture(Shot("6-board-resized"))));

        game.Press("p", "Canvas/TopBar/PauseButton");
        game.WaitUntilStill();
        game.Capture(Shot("7-paused"));
        game.FocusAndPress("Canvas/PausePanel/Card/MenuButton");
        game.WaitForScreen("Menu", times: 2);
        game.Capture(Shot("8-menu-with-saved-game"));

        game.Keys("Escape");
        game.WaitUntilStill();
        game.Capture(Shot("9-quit-asked"));
        game.FocusAndPress("Canvas/ConfirmExitPanel/Card/YesButton");
        Assert.Equal(0, game.App.WaitForExit(10));
        Assert.True(File.Exists(Path.Combine(_dir, "data", "board_data.ini")), "The unfinished game was not kept.");
    }

    static (int, int) Size(StbImageSharp.ImageResult image) => (image.Width, image.Height);

    public sealed class TallTurnedWide(XDisplay display) : KeyboardWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void Keyboard_only_in_a_tall_window_turned_wide() => Play(540, 960, (1280, 720));
    }

    public sealed class WideTurnedTall(XDisplay display) : KeyboardWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void Keyboard_only_in_a_wide_window_turned_tall() => Play(1280, 720, (540, 960));
    }

    public sealed class FullHdTurnedTall(XDisplay display) : KeyboardWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void Keyboard_only_in_a_full_hd_window_turned_tall() => Play(1920, 1080, (720, 1080));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
