using Sudoku.Game.history;

namespace Sudoku.Game.review;

/// <summary>What a review is made from: the board before the first move (digits and note masks), the puzzle's
/// solution, and the moves made, each with the clock's reading.</summary>
public sealed record ReviewGame(int[] StartDigits, int[] StartNotes, int[] Solution,
    IReadOnlyList<IReadOnlyList<SquareChange>> Steps, IReadOnlyList<float?> Seconds)
{
    /// <summary>The game of <paramref name="history"/> up to where it stands, found from the board it led to by taking
    /// every step back; steps that were undone are not part of the game.</summary>
    public static ReviewGame From(IReadOnlyList<SquareState> board, int[] solution, UndoHistory history)
    {
        var start = board.ToArray();
        var steps = history.Steps.Take(history.Position).ToArray();
        foreach (var step in steps.Reverse())
            foreach (var change in step) start[change.Index] = change.Before;
        return new ReviewGame(start.Select(s => s.Number).ToArray(), start.Select(s => s.NoteMask).ToArray(), solution,
            steps, history.Seconds.Take(steps.Length).ToArray());
    }

    /// <summary>The board's digits and note masks after the first <paramref name="count"/> moves.</summary>
    public (int[] Digits, int[] Notes) BoardAfter(int count)
    {
        var (digits, notes) = ((int[])StartDigits.Clone(), (int[])StartNotes.Clone());
        foreach (var step in Steps.Take(count))
            foreach (var change in step) (digits[change.Index], notes[change.Index]) = (change.After.Number, change.After.NoteMask);
        return (digits, notes);
    }
}
