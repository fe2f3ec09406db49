using BenchmarkDotNet.Attributes;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.common;
using Sudoku.Game.screens;
using Sudoku.Game.teaching;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.Bench;

/// <summary>"Show me" on an Expert board: from the tap to the highlighted squares and the sentence, and the step
/// finder alone. The boards are an Expert puzzle as dealt, and one whose easiest step is the hardest technique
/// (a hidden pair), where the finder tries every technique first.</summary>
[MemoryDiagnoser]
public class ShowMeBenchmarks
{
    const string HiddenPairBoard = "943507020785620094216000570452369781637148050198752040520806037369270010870030060";
    static readonly GameSettings Settings = new() { Effects = () => Array.Empty<AudioClip>() };

    HeadlessHost _host = null!;
    ShowMe _teacher = null!;
    int[] _digits = null!;
    readonly int[] _notes = new int[81];

    [Params("dealt", "hidden pair")]
    public string Board { get; set; } = "dealt";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(world => SudokuGame.Install(world, Settings));
        _host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Expert);
        _host.Load(ScreenNames.GamePlay);
        var bank = Sudoku_Expert_Data.Get_Data();
        var puzzle = Board == "dealt" ? bank[0]
            : bank.First(p => HiddenPairBoard.Select((c, i) => c == '0' || c - '0' == p.solved_data[i]).All(agrees => agrees));
        _digits = Board == "dealt" ? puzzle.unsolved_data : HiddenPairBoard.Select(c => c - '0').ToArray();
        var grid = _host.World.FindObjectOfType<Grid>()!;
        grid.Set_Grid_Square_Data(new Sudoku_Board_Data((int[])_digits.Clone(), puzzle.solved_data));
        foreach (var square in grid.grid_squares) square.GetComponent<Grid_Layout>()!.Set_Note_Number_Value(0);
        _host.Step();
        _teacher = _host.Get<ShowMe>("Canvas/ShowMePanel");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The tap on "Show me" up to the highlight and the explanation; closing the card again is included.</summary>
    [Benchmark]
    public void ShowMeToTheHighlight()
    {
        _host.Tap("Canvas/AssistBar/ShowMeButton");
        _teacher.Hide();
    }

    [Benchmark]
    public Deduction? FindTheStep() => StepFinder.Find(_digits, _notes);
}
