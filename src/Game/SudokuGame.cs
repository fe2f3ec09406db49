using Sudoku.Engine;
using Sudoku.Engine.Screens;
using Sudoku.Game.Screens;

namespace Sudoku.Game;

/// <summary>The game's entry for hosts: installs its screens into a world. (Desktop branch: a demo stand-in,
/// replaced by the real game when merging.)</summary>
public static class SudokuGame
{
    public const string FirstScreen = "Demo";

    public static void Install(World world, string? language)
    {
        _ = language;
        world.Screens.Add(new ScreenDefinition(FirstScreen, DemoScreen.Build));
    }
}
