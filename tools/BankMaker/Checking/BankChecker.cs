/*
 * Judges every puzzle of the finished banks and gathers each broken rule as a line of text, so one
 * run reports all failures instead of stopping at the first. Check turns each bank into verdicts,
 * tests them against that bank's rule, then looks across banks for the fixed first puzzle and for
 * repeated grids. The helpers are lazy sequences that run when AddRange reads them.
 */
using Sudoku.BankMaker.Banks;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Checking;

/// <summary>Proves every bank rule on the given banks and says which ones fail.</summary>
internal static class BankChecker
{
    public static CheckReport Check(BankPuzzle[][] banks)
    {
        var failures = new List<string>();
        var verdicts = new List<PuzzleVerdict>();
        // Banks are matched to rules by position, so they must come in the order of BankRule.All,
        // easy first; a missing bank throws here.
        for (int b = 0; b < BankRule.All.Length; b++)
        {
            var rule = BankRule.All[b];
            var bank = banks[b].Select((puzzle, index) => PuzzleVerdict.Judge(rule, index, puzzle)).ToArray();
            failures.AddRange(CheckBank(rule, bank));
            verdicts.AddRange(bank);
        }
        failures.AddRange(CheckFirstEasyPuzzle(banks[0]));
        // Needs the verdicts of all banks, since a grid may repeat in another bank.
        failures.AddRange(CheckAllDiffer(verdicts));
        return new CheckReport(verdicts, failures);
    }

    static IEnumerable<string> CheckBank(BankRule rule, PuzzleVerdict[] bank)
    {
        foreach (var verdict in bank.Where(v => !v.HasOneSolution || !v.SolutionMatches || v.Level is null))
            yield return verdict.Describe();
        // Separate from the loop above, so a puzzle with two faults is listed twice.
        foreach (var verdict in bank.Where(v => v.Puzzle.Givens is not (BankRule.FewestGivens or BankRule.MostGivens)))
            yield return $"{verdict.Describe()}: givens must be {BankRule.FewestGivens} or {BankRule.MostGivens}";
        foreach (string failure in CheckCounts(rule, bank))
            yield return failure;
    }

    /// <summary>
    /// The singles count includes the naked-singles puzzles: hard expects 31 in all, 1 of them by
    /// naked singles alone, which leaves 30 that need a hidden single.
    /// </summary>
    static IEnumerable<string> CheckCounts(BankRule rule, PuzzleVerdict[] bank)
    {
        (string What, int Expected, int Actual)[] counts =
        [
            ("puzzles", BankRule.PuzzleCount, bank.Length),
            ($"puzzles with {BankRule.MostGivens} givens", rule.WithThirtyOneGivens, bank.Count(v => v.Puzzle.Givens == BankRule.MostGivens)),
            ("puzzles solved by naked singles alone", rule.NakedSinglesOnly, bank.Count(v => v.Level == LogicLevel.NakedSinglesOnly)),
            ("puzzles solved by naked and hidden singles", rule.SolvedBySingles, bank.Count(v => v.Level is LogicLevel.NakedSinglesOnly or LogicLevel.Singles)),
        ];
        return counts
            .Where(count => count.Expected != count.Actual)
            .Select(count => $"{rule.Name}: {count.Actual} {count.What}, expected {count.Expected}");
    }

    static IEnumerable<string> CheckFirstEasyPuzzle(BankPuzzle[] easy)
    {
        var expected = BankRule.FirstEasyPuzzle;
        if (easy.Length == 0 || easy[0].ToLine() != expected.ToLine())
            yield return "easy 0 is not the fixed first Easy puzzle";
    }

    /// <summary>
    /// Yields one line per repeated grid, however many copies share it; GeneratedChecker uses it
    /// too.
    /// </summary>
    public static IEnumerable<string> CheckAllDiffer(List<PuzzleVerdict> verdicts) => verdicts
        .GroupBy(v => v.Puzzle.UnsolvedText)
        .Where(group => group.Count() > 1)
        .Select(group => $"same starting grid at {string.Join(", ", group.Select(v => $"{v.Bank.Name} {v.Index}"))}");
}
