using Sudoku.BankMaker.Banks;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Generating;

/// <summary>
/// Each bank's rule with its grade's buckets. The rule only fixes the totals; the grade's split is our choice,
/// and it is checked against the rule before generating.
/// </summary>
internal sealed record BankPlan(BankRule Rule, PuzzleGrade Grade)
{
    public QuotaBucket[] Buckets => Grade.Buckets;

    public static readonly BankPlan[] All = BankRule.All
        .Zip(PuzzleGrade.All, (rule, grade) => new BankPlan(rule, grade))
        .ToArray();

    public void EnsureMatchesRule()
    {
        bool matches = Count(_ => true) == BankRule.PuzzleCount
            && Count(b => b.Givens == BankRule.MostGivens) == Rule.WithThirtyOneGivens
            && Count(b => b.Level == LogicLevel.NakedSinglesOnly) == Rule.NakedSinglesOnly
            && Count(b => b.Level != LogicLevel.PairsAndIntersections) == Rule.SolvedBySingles;
        if (!matches)
            throw new InvalidOperationException($"The {Rule.Name} plan does not add up to its rule.");
    }

    int Count(Func<QuotaBucket, bool> which) => Buckets.Where(which).Sum(b => b.Count);
}
