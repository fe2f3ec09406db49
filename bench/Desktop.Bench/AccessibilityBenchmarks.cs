using BenchmarkDotNet.Attributes;
using Sudoku.Desktop.Accessibility;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.UI.Accessibility;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Bench;

/// <summary>What the accessibility tree costs a frame of the board: nothing while no screen reader reads it (the
/// frame only looks at one flag), and, once one reads, the tree built after a frame that changed and the events
/// between two trees; beside them one headless frame of the board, to compare. The memory a kept tree holds is
/// written out once, in the setup.</summary>
[MemoryDiagnoser]
public class AccessibilityBenchmarks
{
    static readonly ScreenMap Map = new(0.5f, 0, 0, 1920, 0, 0);

    HeadlessHost _host = null!;
    AccessibilityBridge _unread = null!;
    AccessibleTree _tree = null!;
    AccessibleSnapshot _before = null!, _after = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()),
            Directory.CreateTempSubdirectory("sudoku-bench-").FullName);
        _host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        _host.Load(ScreenNames.GamePlay);
        _host.Run(2);
        _unread = AccessibilityBridge.Start(_host.World, _host.Log, "Sudoku", () => { }, () => Task.FromResult<(string?, string?)>((null, "none")));
        _tree = new AccessibleTree(_host.World);
        _before = _tree.Build("Sudoku");
        _host.World.Tap(_host.Get("Canvas/Board/Grid").GetChild(40));
        _host.Step();
        _after = _tree.Build("Sudoku");
        Console.WriteLine($"// A board's tree: {_after.Items.Count()} items, {KeptBytes()} bytes kept.");
    }

    long KeptBytes()
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var kept = _tree.Build("Sudoku");
        long after = GC.GetTotalMemory(forceFullCollection: true);
        GC.KeepAlive(kept);
        return after - before;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _unread.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void HeadlessFrameOfTheBoard() => _host.Step();

    [Benchmark]
    public void AfterAFrameNobodyReads() => _unread.AfterFrame(true, () => Map);

    [Benchmark]
    public AccessibleSnapshot TreeOfTheBoard() => _tree.Build("Sudoku");

    [Benchmark]
    public int EventsAfterASquareIsSelected() => AtSpiEvents.Between(_before, _after).Count;
}
