using Sudoku.BankMaker.Banks;
using Sudoku.Solver;
using Sudoku.Solver.Generating;

namespace Sudoku.BankMaker.Generating;

/// <summary>
/// Fills the banks' buckets from a stream of random puzzles. Candidates are made in parallel
/// but each from its own seeded stream and consumed in index order, so the output depends
/// only on the seed, not on thread timing or core count.
/// </summary>
internal sealed class BankGenerator(ulong seed)
{
    const int BatchSize = 2048;

    // Each full grid gives at most one puzzle, so no two puzzles share a solution.
    static readonly int[] DigStops = [BankRule.MostGivens, BankRule.FewestGivens];

    readonly List<BankPuzzle>[] _banks = BankPlan.All.Select(_ => new List<BankPuzzle>()).ToArray();
    readonly Dictionary<(int Givens, LogicLevel Level), int>[] _open = BankPlan.All
        .Select(plan => plan.Buckets.ToDictionary(b => (b.Givens, b.Level), b => b.Count))
        .ToArray();
    readonly HashSet<string> _seen = [];

    public long GridsTried { get; private set; }

    public List<BankPuzzle>[] Generate(Action<string> report)
    {
        foreach (var plan in BankPlan.All)
            plan.EnsureMatchesRule();
        PlaceFirstEasyPuzzle();
        while (OpenSlots() > 0)
        {
            foreach (var fromOneGrid in MakeBatch(GridsTried))
                TryPlace(fromOneGrid);
            GridsTried += BatchSize;
            report($"{GridsTried} grids tried, {OpenSlots()} slots open");
        }
        MixOrder();
        return _banks;
    }

    /// <summary>
    /// Buckets fill common classes first, which would front-load each bank with its easiest puzzles;
    /// a seeded shuffle mixes them while the fixed first Easy puzzle keeps its place.
    /// </summary>
    void MixOrder()
    {
        var random = new SplitMix64(seed);
        for (int bank = 0; bank < _banks.Length; bank++)
        {
            int keep = bank == 0 ? 1 : 0;
            var rest = _banks[bank].Skip(keep).ToArray();
            random.Shuffle(rest);
            _banks[bank].RemoveRange(keep, rest.Length);
            _banks[bank].AddRange(rest);
        }
    }

    void PlaceFirstEasyPuzzle()
    {
        var first = BankRule.FirstEasyPuzzle;
        var level = LogicLevels.Of(LogicSolver.Solve(first.Unsolved))
            ?? throw new InvalidOperationException("The first Easy puzzle needs guessing.");
        if (!TryPlaceIn(0, new GradedPuzzle(first, level)))
            throw new InvalidOperationException("The Easy plan has no bucket for the first Easy puzzle.");
    }

    GradedPuzzle[][] MakeBatch(long firstIndex)
    {
        var batch = new GradedPuzzle[BatchSize][];
        Parallel.For(0, BatchSize, i => batch[i] = MakeCandidates(firstIndex + i));
        return batch;
    }

    GradedPuzzle[] MakeCandidates(long index)
    {
        var random = SplitMix64.ForStream(seed, index);
        int[] solution = new FullGridMaker(random).Make();
        return HoleDigger.Dig(solution, random, DigStops)
            .Select(puzzle => Grade(new BankPuzzle(puzzle, solution)))
            .OfType<GradedPuzzle>()
            .Reverse() // the rarer 30-givens puzzle gets the first try
            .ToArray();
    }

    static GradedPuzzle? Grade(BankPuzzle puzzle) =>
        LogicLevels.Of(LogicSolver.Solve(puzzle.Unsolved)) is { } level ? new GradedPuzzle(puzzle, level) : null;

    void TryPlace(GradedPuzzle[] fromOneGrid)
    {
        foreach (var candidate in fromOneGrid)
        {
            for (int bank = 0; bank < _banks.Length; bank++)
            {
                if (TryPlaceIn(bank, candidate))
                    return;
            }
        }
    }

    bool TryPlaceIn(int bank, GradedPuzzle candidate)
    {
        var key = (candidate.Puzzle.Givens, candidate.Level);
        if (_open[bank].GetValueOrDefault(key) == 0 || !_seen.Add(candidate.Puzzle.UnsolvedText))
            return false;
        _open[bank][key]--;
        _banks[bank].Add(candidate.Puzzle);
        return true;
    }

    int OpenSlots() => _open.Sum(bank => bank.Values.Sum());
}
