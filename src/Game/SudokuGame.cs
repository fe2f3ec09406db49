using Sudoku.Engine;
using Sudoku.Game.screens;

namespace Sudoku.Game;

/// <summary>Puts the game into a world: its screens, in the order of the build's list.</summary>
public static class SudokuGame
{
    public const string FirstScreen = GamePlayScreen.Name;

    public static void Install(World world, GameSettings settings)
    {
        world.Background = Palette.Page;
        world.Screens.Add(GamePlayScreen.Definition(settings));
    }
}
