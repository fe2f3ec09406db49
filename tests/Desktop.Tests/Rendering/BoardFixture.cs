using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The real game headless on a new easy board, at a window size, with a data folder of its own that goes
/// with it.</summary>
public sealed class BoardFixture : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-board-").FullName;

    public BoardFixture(int width, int height)
    {
        Host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()), _dir);
        Host.Resize(width, height);
        Host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        Host.Load(ScreenNames.GamePlay);
        Host.Run(2);
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
