using Sudoku.Engine.Hosting;
using Sudoku.Game;
using Sudoku.Game.screens;

namespace Sudoku.Game.Tests;

/// <summary>A headless run of the real game, opened on the board in a chosen mode.</summary>
public static class GameHost
{
    public static HeadlessHost StartOnBoard(Game_Modes mode = Game_Modes.Easy, int seed = 1, string? dataFolder = null,
        bool continueSavedGame = false, Action<HeadlessHost>? beforeLoad = null)
    {
        var settings = new GameSettings { StartMode = mode, ContinueSavedGame = continueSavedGame };
        var host = new HeadlessHost(world => SudokuGame.Install(world, settings), dataFolder, seed);
        beforeLoad?.Invoke(host);
        host.Load(SudokuGame.FirstScreen);
        host.Step(0);
        return host;
    }
}
