/*
 * Plays one game by keyboard in a real window, resizing it halfway, and checks that focus, layout
 * and saved data keep up. Play holds the whole script, and the nested classes supply only the
 * starting size and the size to change to. The steps build on one another: each key press relies
 * on the screen or focus the wait before it has confirmed, and pictures are kept along the way.
 */
using Sudoku.Game.common;

namespace Sudoku.Desktop.Tests;

/// <summary>A game played with the keyboard alone in the real window at the sizes players use: menu, a new game, a
/// few moves, a resize into the other layout mid-game, pause, back to the menu and quit, with the screen and the focused
/// control checked after each step.</summary>
public abstract class KeyboardWindowTests(XDisplay display) : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-keyboard-test-").FullName;

    void Play(int width, int height, (int width, int height) other)
    {
        using var game = new GameWindow(display, Path.Combine(_dir, "data"), "--size", $"{width}x{height}");
        game.WaitForScreen("Menu");
        Assert.Equal((width, height), Size(game.Look($"keys-{width}x{height}-1-menu")));

        game.Keys("Tab");
        game.WaitForFocus("Canvas/NewGameButton");
        game.WaitUntilStill();
        game.Keep($"keys-{width}x{height}-2-menu-focus");
        game.Press("Return", "Canvas/NewGameButton");
        game.WaitForFocus("Canvas/DifficultySelectionPanel/");
        game.WaitUntilStill();
        game.Keep($"keys-{width}x{height}-3-modes");
        game.FocusAndPress("Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");
        // Keys sent before the game has placed its focus could go to the wrong control, so the
        // board is not touched until the notes switch has it.
        game.WaitFor("the focus ring on the notes switch", () => game.LastFocus()?.EndsWith(ObjectNames.NoteButton, StringComparison.Ordinal) == true);

        int square = game.SelectEmptySquare();
        // Taken after the square is selected, so the change awaited below comes from the typed
        // keys and not from the selection.
        var before = game.Look($"keys-{width}x{height}-4-board");
        // One digit and one note, on the square beside it: three wrong digits would end the game.
        game.Keys("1", "n", "Right", "4", "n");
        // The first n turns note mode on, so the 4 becomes a note, and the last n turns it off
        // again.
        game.WaitForChange(before, "the board to change after a digit, an arrow and a note");
        game.WaitForSavedDigit(square, 1);
        game.WaitFor("the note 4 in the saved game", () => SavedNotes.Has(Path.Combine(_dir, "data"), 4));
        game.WaitUntilStill();
        game.Keep($"keys-{width}x{height}-5-board-played");

        game.Resize(other.width, other.height);
        Assert.Equal(other, Size(game.Look($"keys-{width}x{height}-6-board-resized")));

        game.Press("p", "Canvas/TopBar/PauseButton");
        game.WaitForFocus("Canvas/PausePanel/");
        game.WaitUntilStill();
        game.Keep($"keys-{width}x{height}-7-paused");
        game.FocusAndPress("Canvas/PausePanel/Card/MenuButton");
        // The menu already came up once at the start, so only its second appearance shows that the
        // game was left.
        game.WaitForScreen("Menu", times: 2);
        game.WaitForFocus("Canvas/ContinueButton");
        game.Keep($"keys-{width}x{height}-8-menu-with-saved-game");

        game.Keys("Escape");
        game.WaitForFocus("Canvas/ConfirmExitPanel/");
        game.WaitUntilStill();
        game.Keep($"keys-{width}x{height}-9-quit-asked");
        game.FocusAndPress("Canvas/ConfirmExitPanel/Card/YesButton");
        // Quitting from the dialog must end the process with code 0 within the time given.
        Assert.Equal(0, game.App.WaitForExit(10));
        Assert.True(File.Exists(Path.Combine(_dir, "data", "board_data.ini")), "The unfinished game was not kept.");
    }

    static (int, int) Size(StbImageSharp.ImageResult image) => (image.Width, image.Height);

    /// <summary>
    /// The base is abstract, so xUnit runs only the nested classes, and the class fixture gives
    /// each of them its own display.
    /// </summary>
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
        // A folder that cannot be deleted, for example because a file is still in use, does not
        // fail the test.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
