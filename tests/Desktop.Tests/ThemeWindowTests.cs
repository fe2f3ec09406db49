using Sudoku.Game.screens;
using Xunit.Abstractions;

namespace Sudoku.Desktop.Tests;

/// <summary>A player with cups saved up buys and picks themes with real clicks, on the menu and on the board, and
/// switches night mode, with the digits' contrast read from the board's pictures.</summary>
public sealed class ThemeWindowTests(XDisplay display, ITestOutputHelper output) : IClassFixture<XDisplay>, IDisposable
{
    const string Panel = "Canvas/" + ThemePanel.Name;
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-theme-test-").FullName;

    // Canvas points (1080 × 1920 from the top left) of the tall layout.
    static readonly (float x, float y) Cups = (290, 115), Close = (540, 1610), Night = (860, 70), Themes = (220, 70);
    static readonly (float x, float y) Bokeh = (658, 936), Lagoon = (894, 936), Centre = (540, 240 + BoardLayout.Outer / 2);

    [WindowFact(Clicks = true)]
    public void Buying_and_choosing_themes_and_night_mode_with_clicks()
    {
        string data = Directory.CreateDirectory(Path.Combine(_dir, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.txt"), "Coins=40\n");
        using var game = new GameWindow(display, data);
        game.WaitForScreen("Menu");
        var paper = game.Look("themes-1-menu-paper");

        game.Tap(Cups.x, Cups.y, "Canvas/Cups");
        game.Keep("themes-2-panel");
        BuyAndSelect(game, Bokeh, 6);
        game.Keep("themes-3-panel-bokeh-chosen");
        game.Tap(Close.x, Close.y, Panel + "/Card/CloseButton");
        var bokeh = game.Look("themes-4-menu-bokeh");
        Assert.NotEqual(Pixel(paper, 20, 940), Pixel(bokeh, 20, 940));

        game.Tap(540, 1010, "Canvas/NewGameButton");
        game.Tap(540, 700, "Canvas/DifficultySelectionPanel/Card/EasyButton");
        game.WaitForScreen("GamePlay");
        // The middle square selected with a 5 in it (given, right or wrong): the 5s take the equal-number highlight.
        game.Tap(Centre.x, Centre.y, "Canvas/Board/Grid/Square");
        // Its tap awaited: a still screen seen before the key arrived is the board without the 5.
        game.Press("5", "Canvas/NumberButtons/5");
        game.WaitUntilStill();
        Measure(game, "themes-5-board-light-bokeh", night: false);

        game.Tap(Night.x, Night.y, "Canvas/TopBar/NightButton");
        game.Tap(Centre.x, Centre.y, "Canvas/Board/Grid/Square");
        Measure(game, "themes-6-board-night-bokeh", night: true);

        game.Tap(Themes.x, Themes.y, "Canvas/TopBar/ThemesButton");
        BuyAndSelect(game, Lagoon, 7);
        game.Tap(Close.x, Close.y, Panel + "/Card/CloseButton");
        Measure(game, "themes-7-board-night-lagoon", night: true);
        game.Tap(Night.x, Night.y, "Canvas/TopBar/NightButton");
        game.Keep("themes-8-board-light-lagoon");
        game.Close();

        var stored = File.ReadAllLines(Path.Combine(data, "preferences.txt"));
        foreach (var line in new[] { "Coins=10", "6=1", "7=1", "BG_Index=7", "Theme_Changed=0", "Toggle_is_nightmode=0" })
            Assert.Contains(line, stored);
    }

    /// <summary>The first tap buys the theme, the second selects it.</summary>
    static void BuyAndSelect(GameWindow game, (float x, float y) tile, int index)
    {
        string path = $"{Panel}/Card/Themes/Theme{index}";
        game.Tap(tile.x, tile.y, path);
        game.Tap(tile.x, tile.y, path);
    }

    /// <summary>Waits until every square of the board shows the set's colours, dark at night and light by day, so
    /// that no picture taken before a switch or a panel has settled is read; then every digit on the board reads at
    /// 4.5:1 or better in that picture, and the figures go to the output.</summary>
    void Measure(GameWindow game, string step, bool night)
    {
        string set = night ? "night" : "light set";
        StbImageSharp.ImageResult shot = null!;
        game.WaitFor($"every square of the board in the {set}'s colours", () => InSet(shot = game.Look(step), night));
        var least = BoardPicture.LeastContrast(shot);
        output.WriteLine($"{set}: " + string.Join(", ", least.Select(p => $"square {p.Key} {p.Value:0.00}:1")));
        Assert.NotEmpty(least);
        Assert.All(least, p => Assert.True(p.Value >= 4.5, $"In the {set} a digit on {p.Key} reads at {p.Value:0.00}:1."));
    }

    /// <summary>Night squares are deep blue-grey, day squares near white or softly tinted.</summary>
    static bool InSet(StbImageSharp.ImageResult shot, bool night) =>
        BoardPicture.SquareLuminances(shot).All(luminance => night ? luminance < NightAtMost : luminance > DayAtLeast);

    // Measured: 0.03 to 0.09 at night, 0.39 to 1 by day.
    const double NightAtMost = 0.18, DayAtLeast = 0.25;

    static (byte, byte, byte) Pixel(StbImageSharp.ImageResult image, int x, int y)
    {
        int i = (y * image.Width + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
