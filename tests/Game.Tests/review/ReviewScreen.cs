using Sudoku.Engine.Input;
using Sudoku.Game.Tests.board;
using Sudoku.Game.common;
using Sudoku.Game.history;
using Sudoku.Game.review;
using Sudoku.Solver.Steps;

namespace Sudoku.Game.Tests.review;

/// <summary>The real gameplay screen with the first Easy puzzle and a fresh history, played by taps, and its review
/// reached through the panels' controls.</summary>
public sealed class ReviewScreen : IDisposable
{
    public ReviewScreen(string? dataFolder = null)
    {
        Board = new BoardFixture(dataFolder: dataFolder);
        Board.Host.Get<BoardHistory>("Canvas/History").StartOver();
    }

    public BoardFixture Board { get; }
    public ReviewView View => Board.Host.Get<ReviewView>("Canvas/ReviewPanel");
    public string Heading => Board.Host.TextOf("Canvas/ReviewPanel/Heading");
    public string Detail => Board.Host.TextOf("Canvas/ReviewPanel/Detail");
    public string Summary => Board.Host.TextOf("Canvas/ReviewPanel/Summary");

    /// <summary>Fills the square of the easiest step the solver sees, as a player going on by logic would.</summary>
    public Deduction PlayLogic()
    {
        var digits = Board.Squares.Select(s => s._number).ToArray();
        var step = StepFinder.Find(digits, new int[81])!;
        Board.Enter(step.Targets[0], step.Digit);
        Board.Host.Step();
        return step;
    }

    public int PlayWrong(int after = 0)
    {
        int square = Enumerable.Range(after, 81 - after).First(i => Board.Square(i)._number == 0);
        Board.Enter(square, Board.Square(square).currect_number % 9 + 1);
        Board.Host.Step();
        return square;
    }

    /// <summary>Opens the review from the card of <paramref name="panel"/> and waits for its judgement, which is
    /// made away from the frames.</summary>
    public void OpenFrom(string panel)
    {
        Board.Host.Run(1);
        Board.Host.Tap($"Canvas/{panel}/Card/{ObjectNames.ReviewButton}");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (View.Shown is null && waited.Elapsed < TimeSpan.FromSeconds(20)) Board.Host.Step();
        Assert.NotNull(View.Shown);
    }

    public void Press(Key key)
    {
        Board.Host.World.KeyDown(key);
        Board.Host.Step();
    }

    public void Dispose() => Board.Dispose();
}
