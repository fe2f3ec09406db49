namespace Sudoku.BankMaker.Solving;

/// <summary>The human techniques the bank allows, easiest first; the order decides which is "hardest".</summary>
internal enum Technique
{
    NakedSingle,
    HiddenSingle,
    Pointing,
    BoxLineReduction,
    NakedPair,
    HiddenPair,
}
