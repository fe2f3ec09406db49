using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;

namespace Sudoku.Desktop.Bench;

/// <summary>A click's frame with the software renderer, from the tap to the pixels: the world's frame, its draw
/// list, the parts that changed and their drawing, at the size the window bench opens.</summary>
public class SoftwareFrameBenchmarks : DrawnGameBenchmark
{
    GameObject _one = null!, _other = null!;
    bool _atOther;

    [GlobalSetup]
    public void Setup()
    {
        StartBoard(1024, 819, Game_Modes.Easy);
        var squares = Host.Get<Grid>("Canvas/Board/Grid").grid_squares;
        (_one, _other) = (squares[30], squares[58]);
        Window.Show(Host.World.BuildDrawList());
    }

    /// <summary>A click that moves the selection between two squares in other rows, columns and boxes.</summary>
    [Benchmark]
    public void ClickMovesTheSelection()
    {
        _atOther = !_atOther;
        Host.World.Tap(_atOther ? _other : _one);
        StepAndDraw();
    }
}
