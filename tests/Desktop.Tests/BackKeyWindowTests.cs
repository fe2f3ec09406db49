using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests;

/// <summary>The back key and Enter in the real window, tall and wide: Escape closes the advert break before the theme
/// panel under it, the closed theme panel gives the focus back to its button, and Enter answers a question that a click
/// opened.</summary>
public abstract class BackKeyWindowTests(XDisplay display) : IDisposable
{
    const string Themes = "Canvas/" + ThemePanel.Name;
    const string Cover = Themes + "/Card/Themes/Theme1/AdvertCover";

    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-back-key-test-").FullName;

    // Window pixels of the menu's themes and quit buttons in each layout.
    static readonly Dictionary<string, ((int x, int y) themes, (int x, int y) quit)> Places = new()
    {
        ["540x960"] = ((50, 57), (384, 845)),
        ["1280x720"] = ((100, 60), (1072, 553)),
    };

    void Play(string size)
    {
        var (themes, quit) = Places[size];
        using var game = new GameWindow(display, Path.Combine(_dir, size), "--size", size);
        game.WaitForScreen("Menu");

        game.ClickPixel(themes.x, themes.y);
        game.WaitForTaps("Canvas/ThemesButton", 1);
        game.WaitUntilStill();
        game.FocusAndPress(Cover);
        game.WaitUntilStill();
        int onCover = game.Focusings(Cover);

        game.Keys("Escape");
        // The break closed and gave the focus back to the cover: the theme panel is still the one on top.
        game.App.WaitFor("the focus back on the advert cover", _ => game.Focusings(Cover) > onCover);
        game.WaitUntilStill();
        game.FocusAndPress(Themes + "/Card/CloseButton");
        // The panel gone, the focus goes back to the control that opened it.
        game.WaitForFocus("Canvas/ThemesButton");
        game.WaitUntilStill();

        game.ClickPixel(quit.x, quit.y);
        game.WaitForTaps("Canvas/QuitButton", 1);
        game.WaitUntilStill();
        game.Press("Return", "Canvas/ConfirmExitPanel/Card/NoButton");
        game.WaitUntilStill();
        game.Close();
    }

    public sealed class InATallWindow(XDisplay display) : BackKeyWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void Tall() => Play("540x960");
    }

    public sealed class InAWideWindow(XDisplay display) : BackKeyWindowTests(display), IClassFixture<XDisplay>
    {
        [WindowFact(Clicks = true)]
        public void Wide() => Play("1280x720");
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
