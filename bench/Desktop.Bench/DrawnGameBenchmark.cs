using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Bench;

/// <summary>The real game headless, drawn by SDL's software renderer into memory as the window draws it.</summary>
public abstract class DrawnGameBenchmark
{
    protected HeadlessHost Host { get; private set; } = null!;
    protected MemoryWindow Window { get; private set; } = null!;

    /// <summary>Starts the game on its menu at the window size, with a data folder of its own.</summary>
    protected void Start(int width, int height, IFileSystem? files = null)
    {
        Host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()),
            Directory.CreateTempSubdirectory("sudoku-bench-").FullName, files: files);
        Host.Resize(width, height);
        Host.Load(ScreenNames.Menu);
        Window = new MemoryWindow(width, height);
    }

    /// <summary>Starts a game of the mode on the board at the window size.</summary>
    protected void StartBoard(int width, int height, Game_Modes mode, IFileSystem? files = null)
    {
        Start(width, height, files);
        Difficulty_Level.instance!.Set_Game_Mode(mode);
        Host.Load(ScreenNames.GamePlay);
        Host.Run(2);
    }

    /// <summary>A frame: the world's step, its draw list and the pixels that changed.</summary>
    protected void StepAndDraw()
    {
        Host.Step();
        Window.Show(Host.World.BuildDrawList());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Window.Dispose();
        Host.Dispose();
    }
}
