using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Game.board;
using Sudoku.Game.screens;
using Sudoku.Game.common;

namespace Sudoku.Game.Bench;

/// <summary>The board's hot paths: one digit entry with every handler, and building the whole gameplay screen.</summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    static readonly GameSettings Settings = new() { Effects = () => Array.Empty<AudioClip>() };

    HeadlessHost _host = null!;
    Grid_Layout _square = null!;
    int _wrongDigit;
    Grid_Layout _other = null!;
    bool _selectOther;

    [GlobalSetup]
    public void Setup()
    {
        _host = Open();
        var grid = _host.Get<Grid>("Canvas/Board/Grid");
        _square = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).First(s => s._number == 0);
        _other = grid.grid_squares.Select(s => s.GetComponent<Grid_Layout>()!).Last(s => s._number == 0);
        _wrongDigit = _square.currect_number % 9 + 1;
        _square.note_active = true;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Tap a square, tap a digit, then erase it again so every run starts alike: selection, highlighting,
    /// the wrong-number and completion checks, the eraser's pad replay and the digit blocking.</summary>
    [Benchmark]
    public void EnterAndEraseADigit()
    {
        _host.World.Tap(_square.GameObject);
        _host.Tap("Canvas/NumberButtons/" + _wrongDigit);
        _host.Tap("Canvas/Tools/EraserButton");
    }

    /// <summary>A click on the board that only moves the selection: the highlights follow it and the frame is run
    /// and its draw list built, as the window does before drawing.</summary>
    [Benchmark]
    public void SelectAnotherSquare()
    {
        _selectOther = !_selectOther;
        _host.World.Tap((_selectOther ? _other : _square).GameObject);
        _host.Step();
        _host.World.BuildDrawList();
    }

    [Benchmark]
    public void TapSquareAndCorrectDigit()
    {
        _host.World.Tap(_square.GameObject);
        _host.Tap("Canvas/NumberButtons/" + _square.currect_number);
        _square._number = 0;
        _square.Display_Text();
    }

    /// <summary>One frame of play in which nothing changed: the saved game is compared with the board, not written.</summary>
    [Benchmark]
    public void AFrameOfPlayWithNothingChanged() => _host.Step();

    /// <summary>One frame of play after a note went on or off: the game is written to the data folder, flushed to disk.</summary>
    [Benchmark]
    public void AFrameOfPlayThatWritesTheGame()
    {
        _square.Set_Note_Single_Number_Value(_wrongDigit, false);
        _host.Step();
    }

    /// <summary>Loading the screen again: the old one is torn down, the new one built, its starts run.</summary>
    [Benchmark]
    public void BuildTheGameplayScreen() => _host.Load(ScreenNames.GamePlay);

    /// <summary>From the menu to a playable board, without the menu's 0.7 s delay: the menu torn down, the board
    /// built and filled, every start run.</summary>
    [Benchmark]
    public void MenuToAPlayableBoard()
    {
        _host.Load(ScreenNames.Menu);
        _host.Load(ScreenNames.GamePlay);
    }

    static HeadlessHost Open()
    {
        var host = new HeadlessHost(world => SudokuGame.Install(world, Settings));
        host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        host.Load(ScreenNames.GamePlay);
        return host;
    }
}
