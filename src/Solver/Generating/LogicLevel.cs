namespace Sudoku.Solver.Generating;

/// <summary>The technique classes the bank quotas count.</summary>
public enum LogicLevel
{
    NakedSinglesOnly,
    Singles,
    PairsAndIntersections,
}
