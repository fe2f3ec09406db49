/*
 * Loads the menu before the gameplay screen because the mode, the continue flag and the custom
 * puzzle are set on Difficulty_Level.instance, which must exist by then and be filled before the
 * board loads. The caller owns the returned host and disposes it.
 */
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.common;

namespace Sudoku.Game.Tests;

/// <summary>A headless run of the real game, taken from the menu to the board as its controls would.</summary>
public static class GameHost
{
    public static HeadlessHost StartOnBoard(Game_Modes mode = Game_Modes.Easy, int seed = 1, string? dataFolder = null,
        bool continueSavedGame = false, Action<HeadlessHost>? beforeLoad = null, IFileSystem? files = null,
        GameSettings? settings = null, Sudoku_Board_Data? customPuzzle = null)
    {
        var host = new HeadlessHost(world => SudokuGame.Install(world, settings ?? new GameSettings()), dataFolder, seed, files: files);
        // Runs before any screen loads, so what it prepares is in place for the menu as well as
        // the board.
        beforeLoad?.Invoke(host);
        host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(mode);
        Difficulty_Level.instance!.Set_Continue_Previous_Game(continueSavedGame);
        Difficulty_Level.instance!.custom_puzzle = customPuzzle;
        host.Load(ScreenNames.GamePlay);
        return host;
    }
}
