namespace Sudoku.Solver.Generating;

/// <summary>
/// Makes a puzzle of a chosen grade, or one that needs a chosen technique, from a seed: the same seed gives the same
/// puzzle on every machine. A random full grid is dug down to the givens wanted, keeping one solution; then one given
/// at a time is swapped for another square of the solution, keeping every swap that leaves one solution and brings the
/// puzzle no further from the technique wanted, until it needs exactly that. A grid that does not get there in a
/// few hundred swaps is dropped for a fresh one.
/// </summary>
public static class PuzzleGenerator
{
    const int SwapsPerGrid = 300;
    const int NeedsGuessing = int.MaxValue;

    // One seed gives unrelated puzzles for different grades and techniques, not the same grid dug differently.
    const int TechniqueStreams = 100;

    /// <summary>A puzzle of <paramref name="grade"/>: one of its buckets drawn by weight, then met exactly.</summary>
    public static GeneratedPuzzle Make(PuzzleGrade grade, ulong seed)
    {
        var random = SplitMix64.ForStream(seed, grade.Stream);
        var bucket = grade.Pick(random);
        return Make(random, bucket.Givens, logic => LogicLevels.Of(logic) is { } level ? (int)level : NeedsGuessing,
            (int)bucket.Level);
    }

    /// <summary>A puzzle of <paramref name="givens"/> givens (30 or 31 for the game's grades) whose hardest technique
    /// is exactly <paramref name="hardest"/>: a puzzle to practise that technique on.</summary>
    public static GeneratedPuzzle MakeNeeding(Technique hardest, ulong seed, int givens = PuzzleGrade.FewestGivens)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(givens, 17);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(givens, GridUnits.CellCount - 1);
        return Make(SplitMix64.ForStream(seed, TechniqueStreams + (int)hardest), givens, logic => logic.Solved ? (int)logic.Hardest : NeedsGuessing, (int)hardest);
    }

    static GeneratedPuzzle Make(SplitMix64 random, int givens, Func<LogicResult, int> rank, int target)
    {
        int[] stops = [givens];
        while (true)
        {
            int[] solution = new FullGridMaker(random).Make();
            if (HoleDigger.Dig(solution, random, stops).FirstOrDefault() is not { } puzzle)
                continue;
            if (Climb(puzzle, solution, random, rank, target) is { } hardest)
                return new GeneratedPuzzle(puzzle, solution, hardest);
        }
    }

    /// <summary>Swaps givens in place until the puzzle ranks at <paramref name="target"/>; its hardest technique then,
    /// or null when the grid's swaps run out first.</summary>
    static Technique? Climb(int[] puzzle, int[] solution, SplitMix64 random, Func<LogicResult, int> rank, int target)
    {
        var logic = LogicSolver.Solve(puzzle);
        long distance = Distance(rank(logic), target);
        for (int swap = 0; distance != 0; swap++)
        {
            if (swap == SwapsPerGrid)
                return null;
            int given = RandomCell(puzzle, random, filled: true), empty = RandomCell(puzzle, random, filled: false);
            puzzle[empty] = solution[empty];
            puzzle[given] = 0;
            if (SolutionCounter.HasUniqueSolution(puzzle))
            {
                var tried = LogicSolver.Solve(puzzle);
                long triedDistance = Distance(rank(tried), target);
                if (triedDistance <= distance)
                {
                    (logic, distance) = (tried, triedDistance);
                    continue;
                }
            }
            puzzle[given] = solution[given];
            puzzle[empty] = 0;
        }
        return logic.Hardest;
    }

    static long Distance(int rank, int target) => Math.Abs((long)rank - target);

    /// <summary>A random given (<paramref name="filled"/>) or empty square.</summary>
    static int RandomCell(int[] puzzle, SplitMix64 random, bool filled)
    {
        int count = puzzle.Count(digit => (digit != 0) == filled);
        int nth = random.NextInt(count);
        for (int cell = 0; ; cell++)
        {
            if ((puzzle[cell] != 0) == filled && nth-- == 0)
                return cell;
        }
    }
}
