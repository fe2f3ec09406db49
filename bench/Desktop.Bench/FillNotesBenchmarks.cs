using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.history;

namespace Sudoku.Desktop.Bench;

/// <summary>"Fill notes" on an Expert board as dealt, from the tap to the pixels: the candidates, the 81 squares'
/// notes, the history's step, the saved game, the frame's draw list and the software renderer drawing what changed.
/// Each run starts from a board without notes and a history without steps, cleared (and drawn) before it, and with
/// no save still being written. The frame hands the saved game and the undo history to the background, as the window
/// does, each flushed to the disk there; "unflushed" leaves out the disk's wait, to show what the game itself costs.
/// The warm-up runs it until the runtime has compiled the path fully (some seconds), as in a game played a while.</summary>
[InvocationCount(1)]
[WarmupCount(200)]
[MedianColumn]
[IterationCount(60)]
public class FillNotesBenchmarks : DrawnGameBenchmark
{
    [Params("flushed", "unflushed")]
    public string Disk { get; set; } = "flushed";

    [GlobalSetup]
    public void Setup()
    {
        StartBoard(1024, 819, Game_Modes.Expert, Disk == "flushed" ? new DiskFileSystem() : new UnflushedDisk());
        Host.World.BackgroundWork = new ThreadPoolWork();
        Host.Get<Grid>("Canvas/Board/Grid").Set_Grid_Square_Data(Sudoku_Expert_Data.Get_Data()[0]);
        StepAndDraw();
    }

    /// <summary>The history starts again too: else every run would write a longer one.</summary>
    [IterationSetup]
    public void ClearTheNotes()
    {
        TapAndDraw("Canvas/Tools/ClearNotesButton");
        Host.Get<BoardHistory>("Canvas/History").StartOver();
        Host.Step();
        Host.World.Saves.Finish();
    }

    [Benchmark]
    public void FillNotesToTheDrawnFrame() => TapAndDraw("Canvas/Tools/FillNotesButton");

    void TapAndDraw(string path)
    {
        Host.Tap(path);
        StepAndDraw();
    }
}
