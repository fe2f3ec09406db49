using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Bench;

/// <summary>A click's frame with the software renderer, from the tap to the pixels: the world's frame, its draw
/// list, the parts that changed and their drawing, at the size the window bench opens.</summary>
public class SoftwareFrameBenchmarks
{
    HeadlessHost _host = null!;
    MemoryWindow _window = null!;
    GameObject _one = null!, _other = null!;
    bool _atOther;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()),
            Directory.CreateTempSubdirectory("sudoku-bench-").FullName);
        _host.Resize(1024, 819);
        _host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        _host.Load(ScreenNames.GamePlay);
        _host.Run(2);
        var squares = _host.Get<Grid>("Canvas/Board/Grid").grid_squares;
        (_one, _other) = (squares[30], squares[58]);
        _window = new MemoryWindow(1024, 819);
        _window.Show(_host.World.BuildDrawList());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _window.Dispose();
        _host.Dispose();
    }

    /// <summary>A click that moves the selection between two squares in other rows, columns and boxes.</summary>
    [Benchmark]
    public void ClickMovesTheSelection()
    {
        _atOther = !_atOther;
        _host.World.Tap(_atOther ? _other : _one);
        _host.Step();
        _window.Show(_host.World.BuildDrawList());
    }
}
