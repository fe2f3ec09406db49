namespace Sudoku.Solver.Generating;

/// <summary>
/// What puzzles of one difficulty look like: each bucket is a givens count and technique class, with how many of
/// every fifty puzzles fall in it; its stream keeps its puzzles apart from other grades' made from the same seed. A bank of the grade holds exactly these counts; a single puzzle of the grade
/// falls in one of its buckets, chosen with the buckets' weights.
/// </summary>
public sealed record PuzzleGrade(string Name, int Stream, QuotaBucket[] Buckets)
{
    public const int FewestGivens = 30;
    public const int MostGivens = 31;
    const int Few = FewestGivens;
    const int Many = MostGivens;

    public static readonly PuzzleGrade Easy = new("easy", 1,
    [
        new(Many, LogicLevel.NakedSinglesOnly, 13), new(Few, LogicLevel.NakedSinglesOnly, 19),
        new(Many, LogicLevel.Singles, 7), new(Few, LogicLevel.Singles, 11),
    ]);

    public static readonly PuzzleGrade Medium = new("medium", 2,
    [
        new(Many, LogicLevel.NakedSinglesOnly, 6), new(Few, LogicLevel.NakedSinglesOnly, 14),
        new(Many, LogicLevel.Singles, 9), new(Few, LogicLevel.Singles, 20),
        new(Few, LogicLevel.PairsAndIntersections, 1),
    ]);

    public static readonly PuzzleGrade Hard = new("hard", 3,
    [
        new(Few, LogicLevel.NakedSinglesOnly, 1),
        new(Many, LogicLevel.Singles, 6), new(Few, LogicLevel.Singles, 24),
        new(Many, LogicLevel.PairsAndIntersections, 4), new(Few, LogicLevel.PairsAndIntersections, 15),
    ]);

    public static readonly PuzzleGrade Expert = new("expert", 4,
    [
        new(Many, LogicLevel.Singles, 1), new(Few, LogicLevel.Singles, 3),
        new(Many, LogicLevel.PairsAndIntersections, 14), new(Few, LogicLevel.PairsAndIntersections, 32),
    ]);

    /// <summary>Easiest first.</summary>
    public static IReadOnlyList<PuzzleGrade> All { get; } = [Easy, Medium, Hard, Expert];

    public int PuzzleCount => Buckets.Sum(b => b.Count);

    /// <summary>Whether a puzzle with these givens and this technique class belongs to the grade.</summary>
    public bool Admits(int givens, LogicLevel level) => Buckets.Any(b => b.Givens == givens && b.Level == level);

    /// <summary>A bucket drawn with the buckets' weights.</summary>
    public QuotaBucket Pick(SplitMix64 random)
    {
        int ticket = random.NextInt(PuzzleCount);
        foreach (var bucket in Buckets)
        {
            if (ticket < bucket.Count)
                return bucket;
            ticket -= bucket.Count;
        }
        throw new InvalidOperationException("A ticket below the total always falls in a bucket.");
    }
}
