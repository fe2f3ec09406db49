namespace Sudoku.Solver;

/// <summary>How many solutions a grid of givens has, as far as it matters for play.</summary>
public enum SolutionKind
{
    None,
    One,
    Several,
}
