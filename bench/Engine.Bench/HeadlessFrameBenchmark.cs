/*
 * Times a frame in which a single label out of 100 changes. SetUp loads the grid once and collects
 * its tickers; each Frame call then raises one ticker's count, steps the host and builds the draw
 * list. Host, tickers and the running index carry over between calls, so the counts keep growing
 * during a run.
 */
using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Screens;
using Sudoku.Engine.UI;

namespace Sudoku.Engine.Bench;

/// <summary>One headless frame of a screen of 300 widgets (100 buttons, each with an image, a label and a ticker):
/// moments, layout and the draw list.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    const int Buttons = 100;

    HeadlessHost _host = null!;
    Ticker[] _tickers = null!;
    int _frame;

    [GlobalSetup]
    public void SetUp()
    {
        _host = new HeadlessHost(w => w.Screens.Add(new ScreenDefinition("Grid", _ => [BuildGrid()])));
        _host.Load("Grid");
        _tickers = _host.World.FindObjectsOfType<Ticker>().ToArray();
    }

    [GlobalCleanup]
    public void TearDown() => _host.Dispose();

    [Benchmark]
    public DrawList Frame()
    {
        // Takes the tickers in turn: with 100 of them, call 0 and call 100 raise the same one.
        _tickers[_frame++ % _tickers.Length].Count++;
        _host.Step();
        return _host.World.BuildDrawList();
    }

    static GameObject BuildGrid()
    {
        var canvas = new GameObject("Canvas");
        canvas.Transform.Stretch();
        for (int i = 0; i < Buttons; i++) canvas.AddChild(BuildButton(i));
        return canvas;
    }

    static GameObject BuildButton(int i)
    {
        var cell = new GameObject($"Cell{i}");
        // Integer division gives the row: i = 37 is column 7, row 3, anchored from (0.7, 0.3) to
        // (0.8, 0.4).
        cell.Transform.AnchorMin = new(i % 10 / 10f, i / 10 / 10f);
        cell.Transform.AnchorMax = new((i % 10 + 1) / 10f, (i / 10 + 1) / 10f);
        cell.Transform.SizeDelta = new(-8, -8);
        cell.AddComponent(new Image());
        cell.AddComponent(new Button());
        cell.AddComponent(new Ticker());
        var label = cell.AddChild(new GameObject("Label"));
        label.Transform.Stretch();
        label.AddComponent(new Text());
        return cell;
    }
}
