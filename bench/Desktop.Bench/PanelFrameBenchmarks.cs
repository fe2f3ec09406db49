using BenchmarkDotNet.Attributes;

namespace Sudoku.Desktop.Bench;

/// <summary>A frame of the difficulty panel opening over the menu at 2160x3840 with the software renderer, from the
/// world's step to the pixels: the first (the shade comes and the menu under it is kept), one while the card grows
/// and one as it reaches its size. Each run opens the panel afresh and draws the frames before the one measured.</summary>
[InvocationCount(1)]
[WarmupCount(10)]
[IterationCount(30)]
[MedianColumn]
public class PanelFrameBenchmarks : DrawnGameBenchmark
{
    [Params(1, 9, 16)]
    public int Frame { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Start(2160, 3840);
        Host.Run(2);
        Window.Show(Host.World.BuildDrawList());
    }

    [IterationSetup]
    public void OpenUpToTheFrame()
    {
        Host.Tap("Canvas/DifficultySelectionPanel/Card/CloseButton");
        Host.Run(1);
        Window.Show(Host.World.BuildDrawList());
        Host.Tap("Canvas/NewGameButton");
        for (int i = 1; i < Frame; i++) StepAndDraw();
    }

    [Benchmark]
    public void PanelFrame() => StepAndDraw();
}
