using Sudoku.Engine;
using Sudoku.Game.screens;

namespace Sudoku.Game;

/// <summary>Puts the game into a world: its phrases, its saved-game folder and its screens, in the build's order.</summary>
public static class SudokuGame
{
    public const string FirstScreen = LaunchScreen.Name;

    public static void Install(World world, GameSettings settings)
    {
        world.Background = Palette.Page;
        world.Localization.Load(Phrases.Languages, Phrases.Table(), settings.Language);
        Config.Install(world);
        world.Screens.Add(LaunchScreen.Definition(settings));
        world.Screens.Add(GamePlayScreen.Definition(settings));
    }
}
