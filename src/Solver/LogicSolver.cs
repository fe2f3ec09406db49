namespace Sudoku.Solver;

/// <summary>
/// Solves the way a person does: always the easiest technique that still makes progress,
/// so the hardest technique used is the hardest one the puzzle needs.
/// </summary>
public static class LogicSolver
{
    static readonly (Technique Technique, Func<CandidateGrid, bool> Apply)[] EasiestFirst =
    [
        (Technique.NakedSingle, Singles.ApplyNaked),
        (Technique.HiddenSingle, Singles.ApplyHidden),
        (Technique.Pointing, Intersections.ApplyPointing),
        (Technique.BoxLineReduction, Intersections.ApplyBoxLine),
        (Technique.NakedPair, Pairs.ApplyNaked),
        (Technique.HiddenPair, Pairs.ApplyHidden),
    ];

    /// <summary>Uses techniques up to <paramref name="ceiling"/> until the grid is full or none makes progress.</summary>
    public static LogicResult Solve(ReadOnlySpan<int> puzzle, Technique ceiling = Technique.HiddenPair)
    {
        var grid = CandidateGrid.FromPuzzle(puzzle);
        var hardest = Technique.NakedSingle;
        while (!grid.IsSolved && TryStep(grid, ceiling, out var used))
        {
            if (used > hardest)
                hardest = used;
        }
        return new LogicResult(grid.IsSolved, hardest, grid.ToDigits());
    }

    static bool TryStep(CandidateGrid grid, Technique ceiling, out Technique used)
    {
        foreach (var (technique, apply) in EasiestFirst)
        {
            if (technique > ceiling)
                break;
            if (apply(grid))
            {
                used = technique;
                return true;
            }
        }
        used = default;
        return false;
    }
}
