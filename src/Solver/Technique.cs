namespace Sudoku.Solver;

/// <summary>The human techniques the bank allows, easiest first; the order decides which is "hardest".</summary>
public enum Technique
{
    NakedSingle,
    HiddenSingle,
    Pointing,
    BoxLineReduction,
    NakedPair,
    HiddenPair,
}
