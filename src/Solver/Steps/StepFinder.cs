namespace Sudoku.Solver.Steps;

/// <summary>
/// Finds the easiest next step on a board from its digits alone; the notes only tell which eliminations the player
/// already sees. Candidates come from the digits and from the finder's own deductions, never from the notes, so a
/// wrong note cannot lead it astray. The puzzle's solution is not an input: the step is what a person could see.
/// </summary>
public static class StepFinder
{
    static readonly Func<CandidateGrid, Deduction?>[] EasiestFirst =
    [
        SingleSteps.Naked,
        SingleSteps.Hidden,
        IntersectionSteps.Pointing,
        IntersectionSteps.BoxLine,
        PairSteps.Naked,
        PairSteps.Hidden,
    ];

    /// <param name="digits">81 digits, row by row, 0 for an empty square.</param>
    /// <param name="notes">81 note masks (bit d-1 for note d), 0 for a square without notes.</param>
    /// <returns>The step, or null when the board is full or the techniques find nothing.</returns>
    public static Deduction? Find(ReadOnlySpan<int> digits, ReadOnlySpan<int> notes)
    {
        var grid = CandidateGrid.FromPuzzle(digits);
        while (!grid.IsSolved && Easiest(grid) is { } step)
        {
            if (!step.IsShownBy(notes)) return step;
            step.ApplyTo(grid);
        }
        return null;
    }

    static Deduction? Easiest(CandidateGrid grid)
    {
        foreach (var find in EasiestFirst)
            if (find(grid) is { } step) return step;
        return null;
    }
}
