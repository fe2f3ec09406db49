/*
 * Pairs the verdicts with the failure messages; an empty message list means success.
 */
namespace Sudoku.BankMaker.Checking;

internal sealed record CheckReport(IReadOnlyList<PuzzleVerdict> Verdicts, IReadOnlyList<string> Failures)
{
    public bool Passed => Failures.Count == 0;
}
