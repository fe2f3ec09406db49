using Sudoku.Engine;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;

namespace Sudoku.Game;

/// <summary>Puts the game into a world: its phrases, its saved-game folder and its screens, in the build's order
/// (the splash first; the board third, where the win's "play again" finds it).</summary>
public static class SudokuGame
{
    public const string FirstScreen = ScreenNames.Splash;

    /// <summary>The game's mark in its colour, for the window's icon.</summary>
    public static Sudoku.Engine.Rendering.Picture Icon { get; } = new assets.TintedPicture(new assets.LogoPicture(), Palette.Accent);

    public static void Install(World world, GameSettings settings)
    {
        world.CanvasFit = GameSettings.Canvas;
        // The page colour is the world's background, so no screen spends a full-screen picture on it.
        world.Background = Palette.Page;
        var translations = settings.Translations;
        foreach (var problem in translations.Problems) world.Log.Write(problem);
        world.Localization.Load(translations.LanguageNames, translations.Phrases, settings.Language);
        Config.Install(world);
        StoredCounts.NoneBelowZero(world.Prefs, world.Log);
        world.Screens.Add(SplashScreen.Definition(settings));
        world.Screens.Add(MenuScreen.Definition(settings));
        world.Screens.Add(GamePlayScreen.Definition(settings));
    }
}
