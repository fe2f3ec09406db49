/*
 * Sets how many puzzles of each givens count and technique class a bank should receive. The
 * generator first calls EnsureMatchesRule on each plan, then copies the buckets into counters that
 * it runs down as puzzles are placed.
 */
using Sudoku.BankMaker.Banks;

namespace Sudoku.BankMaker.Generating;

/// <summary>
/// Splits each bank's rule into givens-by-class buckets. The rule only fixes the totals;
/// this split is our choice, and it is checked against the rule before generating.
/// </summary>
internal sealed record BankPlan(BankRule Rule, QuotaBucket[] Buckets)
{
    const int Few = BankRule.FewestGivens;
    const int Many = BankRule.MostGivens;

    /// <summary>
    /// Plans follow the order of BankRule.All, and the generator uses that index as the bank
    /// number. Within a plan each pair of givens and level may appear once, because the generator
    /// makes it a dictionary key.
    /// </summary>
    public static readonly BankPlan[] All =
    [
        new(BankRule.All[0],
        [
            new(Many, LogicLevel.NakedSinglesOnly, 13), new(Few, LogicLevel.NakedSinglesOnly, 19),
            new(Many, LogicLevel.Singles, 7), new(Few, LogicLevel.Singles, 11),
        ]),
        new(BankRule.All[1],
        [
            new(Many, LogicLevel.NakedSinglesOnly, 6), new(Few, LogicLevel.NakedSinglesOnly, 14),
            new(Many, LogicLevel.Singles, 9), new(Few, LogicLevel.Singles, 20),
            new(Few, LogicLevel.PairsAndIntersections, 1),
        ]),
        new(BankRule.All[2],
        [
            new(Few, LogicLevel.NakedSinglesOnly, 1),
            new(Many, LogicLevel.Singles, 6), new(Few, LogicLevel.Singles, 24),
            new(Many, LogicLevel.PairsAndIntersections, 4), new(Few, LogicLevel.PairsAndIntersections, 15),
        ]),
        new(BankRule.All[3],
        [
            new(Many, LogicLevel.Singles, 1), new(Few, LogicLevel.Singles, 3),
            new(Many, LogicLevel.PairsAndIntersections, 14), new(Few, LogicLevel.PairsAndIntersections, 32),
        ]),
    ];

    public void EnsureMatchesRule()
    {
        // For medium the buckets give 6+14+9+20+1 = 50 puzzles, 6+9 = 15 with 31 givens, 6+14 = 20
        // by naked singles, and 50-1 = 49 by singles.
        bool matches = Count(_ => true) == BankRule.PuzzleCount
            && Count(b => b.Givens == Many) == Rule.WithThirtyOneGivens
            && Count(b => b.Level == LogicLevel.NakedSinglesOnly) == Rule.NakedSinglesOnly
            && Count(b => b.Level != LogicLevel.PairsAndIntersections) == Rule.SolvedBySingles;
        if (!matches)
            throw new InvalidOperationException($"The {Rule.Name} plan does not add up to its rule.");
    }

    int Count(Func<QuotaBucket, bool> which) => Buckets.Where(which).Sum(b => b.Count);
}
