using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;
using Sudoku.Game.history;
using Sudoku.Game.screens;

namespace Sudoku.Desktop.Bench;

/// <summary>"Fill notes" on an Expert board as dealt, from the tap to the pixels: the candidates, the 81 squares'
/// notes, the history's step, the saved game, the frame's draw list and the software renderer drawing what changed.
/// Each run starts from a board without notes and a history without steps, cleared (and drawn) before it, and with
/// no save still being written. The frame hands the saved game and the undo history to the background, as the window
/// does, each flushed to the disk there; "unflushed" leaves out the disk's wait, to show what the game itself costs.
/// The warm-up runs it until the runtime has compiled the path fully, as in a game played a while.</summary>
[InvocationCount(1)]
[WarmupCount(40)]
[MedianColumn]
[IterationCount(60)]
public class FillNotesBenchmarks
{
    HeadlessHost _host = null!;
    MemoryWindow _window = null!;

    [Params("flushed", "unflushed")]
    public string Disk { get; set; } = "flushed";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()),
            Directory.CreateTempSubdirectory("sudoku-bench-").FullName, files: Disk == "flushed" ? new DiskFileSystem() : new UnflushedDisk());
        _host.World.BackgroundWork = new ThreadPoolWork();
        _host.Resize(1024, 819);
        _host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Expert);
        _host.Load(ScreenNames.GamePlay);
        _host.Run(2);
        _host.Get<Grid>("Canvas/Board/Grid").Set_Grid_Square_Data(Sudoku_Expert_Data.Get_Data()[0]);
        _host.Step();
        _window = new MemoryWindow(1024, 819);
        _window.Show(_host.World.BuildDrawList());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _window.Dispose();
        _host.Dispose();
    }

    /// <summary>The history starts again too: else every run would write a longer one.</summary>
    [IterationSetup]
    public void ClearTheNotes()
    {
        TapAndDraw("Canvas/Tools/ClearNotesButton");
        _host.Get<BoardHistory>("Canvas/History").StartOver();
        _host.Step();
        _host.World.Saves.Finish();
    }

    [Benchmark]
    public void FillNotesToTheDrawnFrame() => TapAndDraw("Canvas/Tools/FillNotesButton");

    void TapAndDraw(string path)
    {
        _host.Tap(path);
        _host.Step();
        _window.Show(_host.World.BuildDrawList());
    }
}
