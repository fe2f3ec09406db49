using System.Numerics;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Game.assets;
using Sudoku.Game.game_flow;
using static Sudoku.Game.screens.Widgets;
using Sudoku.Game.common;
using Sudoku.Game.settings;

namespace Sudoku.Game.screens;

/// <summary>The first screen: the game's mark fades in, the loading line appears near the end, and the menu loads
/// behind it. It also makes the objects that live for the whole run.</summary>
public static class SplashScreen
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ScreenDefinition Definition(GameSettings settings) => new(ScreenNames.Splash, _ => Build(settings));

    static IReadOnlyList<GameObject> Build(GameSettings settings)
    {
        var canvas = ScreenCanvas.Fitted();
        var logo = Box("Logo", Centre, new Vector2(0, 160), new Vector2(360, 360), canvas)
            .AddImage(Palette.Accent.WithAlpha(0), new LogoPicture(), takesTaps: false);
        Box("Title", Centre, new Vector2(0, -110), new Vector2(900, 150), canvas)
            .AddText("Sudoku", 120, Palette.Ink, weight: FontWeight.Bold).Localized("Sudoku");

        // A wide window is lower: the loading line sits nearer its foot, clear of the title.
        var overlay = Box("Loading", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(900, 80), canvas)
            .WhenWide(new Vector2(0.5f, 0f), new Vector2(0, 120));
        overlay.AddText("Loading…", 44, Palette.InkSoft).Localized("Loading");
        var spinner = Box("Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(64, 64), overlay);
        spinner.AddImage(Palette.Accent, Art.IconOf(Icon.Gear), takesTaps: false);
        var turning = spinner.AddComponent<RotatedObject>();
        turning.ShouldRotateClockwise = false;
        turning.Speed = 4;
        overlay.SetActive(false);

        var loader = new GameObject("Loader");
        canvas.AddChild(loader);
        var loading = loader.AddComponent<LoadingScreen>();
        loading.LoadingScreenUI = overlay;
        var splash = loader.AddComponent<Splash>();
        splash.SplashImage = logo;
        // A fifth of a second: long enough to see the mark arrive, short enough that the menu is in reach at once.
        splash.Coefficient = 5;
        splash.NameOfSceneToBeLoaded = ScreenNames.Menu;
        splash.LoadingScreen = loading;
        splash.LoadingScreenUI = overlay;
        return new[] { Persistent.GameState(), Persistent.EffectsPlayer(settings), canvas };
    }
}
