namespace Sudoku.Solver.Generating;

public static class LogicLevels
{
    /// <summary>Null when even the full set of human techniques stalls, i.e. the puzzle would need guessing.</summary>
    public static LogicLevel? Of(LogicResult result) => !result.Solved ? null : result.Hardest switch
    {
        Technique.NakedSingle => LogicLevel.NakedSinglesOnly,
        Technique.HiddenSingle => LogicLevel.Singles,
        _ => LogicLevel.PairsAndIntersections,
    };
}
