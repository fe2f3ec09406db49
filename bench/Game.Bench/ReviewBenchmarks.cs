using BenchmarkDotNet.Attributes;
using Sudoku.Engine;
using Sudoku.Engine.UI;
using Sudoku.Game.board;
using Sudoku.Game.board.banks;
using Sudoku.Game.history;
using Sudoku.Game.review;
using Sudoku.Solver;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.Bench;

/// <summary>Judging a whole Expert game of 60 moves: the player goes on by the easiest step where the solver sees
/// one and now and then guesses a right digit or enters a wrong one, as a real game goes. Both run away from the
/// frame thread when the review opens.</summary>
[MemoryDiagnoser]
public class ReviewBenchmarks
{
    const int MoveCount = 60;
    ReviewGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        var puzzle = Sudoku_Expert_Data.Get_Data()[0];
        int[] digits = (int[])puzzle.unsolved_data.Clone(), notes = new int[81], solution = puzzle.solved_data;
        var history = new UndoHistory();
        var ink = new Color(0, 0, 0, 1);
        for (int move = 0; history.Steps.Count < MoveCount; move++)
        {
            var step = StepFinder.Find(digits, notes);
            int cell = step is { Places: true } && move % 7 != 3 ? step.Targets[0] : Array.IndexOf(digits, 0);
            int digit = move % 11 == 5 ? solution[cell] % 9 + 1 : solution[cell];
            history.Record([new SquareChange(cell, new SquareState(0, ".........", ink), new SquareState(digit, ".........", ink))], move * 20f);
            digits[cell] = digit;
            if (digit != solution[cell] && history.Steps.Count < MoveCount)
            {
                history.Record([new SquareChange(cell, new SquareState(digit, ".........", ink), new SquareState(0, ".........", ink))], move * 20f + 5);
                digits[cell] = 0;
            }
        }
        _game = ReviewGame.From(digits.Select(d => new SquareState(d, ".........", ink)).ToArray(), solution, history);
    }

    [Benchmark]
    public GameReview JudgeTheGame() => ReviewJudge.Judge(_game);

    /// <summary>The practice puzzle that comes with the judgement: every bank puzzle of the four modes solved to find
    /// the ones whose hardest step is the technique.</summary>
    [Benchmark]
    public (Game_Modes, int)? FindThePracticePuzzle() => PracticePuzzle.Find(Banks, NonePlayed, Technique.Pointing, (Game_Modes.Expert, 0), count => 0);

    static readonly Dictionary<Game_Modes, List<Sudoku_Board_Data>> Banks = new()
    {
        [Game_Modes.Easy] = Sudoku_Easy_Data.Get_Data(), [Game_Modes.Medium] = Sudoku_Medium_Data.Get_Data(),
        [Game_Modes.Hard] = Sudoku_Hard_Data.Get_Data(), [Game_Modes.Expert] = Sudoku_Expert_Data.Get_Data(),
    };

    static readonly Dictionary<Game_Modes, IReadOnlySet<int>> NonePlayed = [];
}
