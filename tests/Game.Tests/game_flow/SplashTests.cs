/*
 * Checks the splash's fade, the loading overlay and the single load of the menu, then the loader's
 * refusal of a second load and the overlay's place in windows of several shapes. The constructor
 * loads the splash, and time passes only in the frames a test steps.
 */
using Sudoku.Engine.UI;
using Sudoku.Game.game_flow;
using static Sudoku.Game.Tests.screens.CanvasRects;

namespace Sudoku.Game.Tests.game_flow;

public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// Seconds per frame. The step numbers in the fade test's rows depend on it: 51 frames are 1.02
    /// seconds, 10 are 0.2.
    /// </summary>
    const double Step = 0.02;

    readonly Menu_Screens _game = new();

    public SplashTests() => _game.Host.Load("Splash");

    public void Dispose() => _game.Dispose();

    /// <summary>At 1 (the component's default) the fade takes a second; the splash screen's layout sets 5, so the
    /// menu is in reach in a fifth of one.</summary>
    [Theory]
    [InlineData(1f, 36, 51)]
    [InlineData(5f, 8, 10)]
    public void The_splash_fades_in_shows_the_overlay_near_the_end_and_loads_the_menu_once(float coefficient,
        int overlayStep, int loadStep)
    {
        var picture = _game.Host.Get<Image>("Canvas/Logo");
        _game.Loader.GetComponent<Splash>()!.Coefficient = coefficient;
        // The splash's own load is already in this count, so the menu must add exactly one.
        int loadsBefore = _game.World.Screens.LoadCount;

        _game.Host.Frames(2, Step);
        // Two frames give one step of alpha, 0.02 or 0.1, so one of them adds nothing.
        Assert.Equal(0.02f * coefficient, picture.Color.A, 5);

        // Alpha sums float steps, which stay just below 0.7 and 1: the first steps past them act.
        _game.Host.Frames(overlayStep - 3, Step);
        Assert.False(_game.Overlay.ActiveSelf);
        _game.Host.Frames(1, Step);
        Assert.True(_game.Overlay.ActiveSelf);

        // Stops one frame short of the load. For the first row, 2 + 33 + 1 + 14 makes 50 frames,
        // and the 51st starts it.
        _game.Host.Frames(loadStep - overlayStep - 1, Step);
        Assert.False(_game.Loader.IsSceneAlreadyOpening);
        _game.Host.Frames(1, Step);
        Assert.True(_game.Loader.IsSceneAlreadyOpening);
        // The frame that starts the load still shows the splash; the menu arrives one frame later.
        Assert.Equal("Splash", _game.World.Screens.ActiveName);

        _game.Host.Frames(1, Step);
        Assert.Equal("Menu", _game.World.Screens.ActiveName);
        _game.Host.Frames(10, Step);
        Assert.Equal("Menu", _game.World.Screens.ActiveName);
        Assert.Equal(loadsBefore + 1, _game.World.Screens.LoadCount);
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("GamePlay")]
    public void A_second_load_while_one_is_under_way_is_ignored(string second)
    {
        int loadsBefore = _game.World.Screens.LoadCount;

        _game.Loader.LoadScene("Menu");
        Assert.True(_game.Overlay.ActiveSelf);
        // A frame between the two requests puts the second in the middle of the first load. The
        // GamePlay row shows that the first request wins, the Menu row that the same screen is not
        // loaded twice.
        _game.Host.Step(0);
        _game.Loader.LoadScene(second);
        _game.Host.Frames(5, Step);

        Assert.Equal("Menu", _game.World.Screens.ActiveName);
        Assert.Equal(loadsBefore + 1, _game.World.Screens.LoadCount);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 1000)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_loading_line_and_its_spinner_keep_clear_of_the_title_in_every_window(int width, int height)
    {
        _game.Host.Resize(width, height);
        _game.Loader.LoadScene("Menu");
        _game.Host.Step(0);

        var title = Of(_game.Host.Get("Canvas/Title"));
        // The spinner is a child with a rectangle of its own, so it is checked apart from the
        // line.
        foreach (var part in new[] { "Canvas/Loading", "Canvas/Loading/Spinner" })
        {
            var rect = Of(_game.Host.Get(part));
            Assert.False(Overlap(rect, title), $"{part} {rect} touches the title {title}");
            Assert.True(Inside(rect, _game.World.CanvasRect), $"{part} {rect} leaves the window");
        }
    }
}
