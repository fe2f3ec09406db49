namespace Sudoku.Solver;

/// <summary>What the solver says of a puzzle someone typed in: whether it has no solution, one or several, and for
/// one, the solution and whether the human techniques solve it (and the hardest they need) or it needs guessing.</summary>
public sealed record PuzzleJudgement(SolutionKind Solutions, int[]? Solution, LogicResult? Logic)
{
    public bool NeedsGuessing => Logic is { Solved: false };

    public static PuzzleJudgement Of(ReadOnlySpan<int> givens)
    {
        int count = SolutionCounter.Count(givens, 2, out int[]? solution);
        return count switch
        {
            0 => new PuzzleJudgement(SolutionKind.None, null, null),
            1 => new PuzzleJudgement(SolutionKind.One, solution, LogicSolver.Solve(givens)),
            _ => new PuzzleJudgement(SolutionKind.Several, null, null),
        };
    }
}
