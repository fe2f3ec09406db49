using StbImageSharp;

namespace Sudoku.Desktop.Tests;

/// <summary>The real program in a real window: what it draws, and that no click is lost.</summary>
public sealed class WindowTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-test-").FullName;

    [WindowFact]
    public void Letterbox_bars_take_the_page_colour()
    {
        string shot = Path.Combine(_dir, "wide.png");
        // The first frame is the splash's on any machine; on a busy one the third could already be the menu's theme.
        using var app = new AppProcess(display, new[] { "--data-dir", Path.Combine(_dir, "data"), "--size", "800x600", "--screenshot", shot, "--frames", "1" });
        Assert.Equal(0, app.WaitForExit());
        using var stream = File.OpenRead(shot);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((800, 600), (image.Width, image.Height));
        foreach (var (x, y) in new[] { (5, 5), (5, 590), (790, 300) })
        {
            int i = (y * image.Width + x) * 4;
            Assert.Equal((0xF4, 0xF1, 0xEA), (image.Data[i], image.Data[i + 1], image.Data[i + 2]));
        }
    }

    /// <summary>A new player's path: splash, the menu as drawn, New Game, Easy, digits on the board, Escape, quit.</summary>
    [WindowFact(Clicks = true)]
    public void A_new_player_sees_the_menu_reaches_the_board_and_ten_quick_clicks_make_ten_taps()
    {
        const string Five = "Canvas/NumberButtons/5";
        using var game = new GameWindow(display, Path.Combine(_dir, "data"));
        game.Keep("1-splash");

        // The menu fades in over the splash: the wait judges the picture it settles on.
        game.WaitForScreen("Menu");
        var menu = game.Look("2-menu");
        Assert.Equal((540, 960), (menu.Width, menu.Height));
        MenuPicture.AssertDrawn(menu);
        game.Tap(540, 1010, "Canvas/NewGameButton");
        game.Tap(540, 700, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");

        game.Click(540, 1650, repeat: 10);
        game.WaitForTaps(Five, 10);
        // The arrows to an empty square tap the board. Their taps queue behind every click's, so no eleventh can follow.
        int square = game.SelectEmptySquare();
        Assert.Equal(10, game.Taps(Five));

        // 5 enters there: the saved game and the square's picture show it.
        var selected = game.Capture(Path.Combine(_dir, "selected.png"));
        game.Press("5", Five);
        game.WaitForSavedDigit(square, 5);
        game.WaitUntilStill();
        var board = game.Look("3-board");
        int inkBefore = BoardPicture.Ink(selected, square), inkAfter = BoardPicture.Ink(board, square);
        Assert.True(inkAfter > inkBefore + 40, $"Square {square} shows no 5: {inkAfter} pixels of ink, {inkBefore} before.");

        game.Keys("Escape");
        game.WaitForChange(board, "the pause panel");
        game.WaitUntilStill();
        game.Keep("4-paused");
        game.Close();
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
