namespace Sudoku.Solver.Generating;

/// <summary>Empties cells of a full grid in random order, keeping only removals that leave one solution.</summary>
public static class HoleDigger
{
    /// <summary>
    /// Yields the puzzle each time its givens drop to one of <paramref name="stops"/> (descending);
    /// stops early when no further cell can be emptied.
    /// </summary>
    public static IEnumerable<int[]> Dig(int[] solution, SplitMix64 random, int[] stops)
    {
        int[] puzzle = (int[])solution.Clone();
        int[] order = Enumerable.Range(0, GridUnits.CellCount).ToArray();
        random.Shuffle(order);
        int givens = GridUnits.CellCount, nextStop = 0;
        foreach (int cell in order)
        {
            int digit = puzzle[cell];
            puzzle[cell] = 0;
            if (!SolutionCounter.HasUniqueSolution(puzzle))
            {
                puzzle[cell] = digit;
                continue;
            }
            givens--;
            if (givens != stops[nextStop])
                continue;
            yield return (int[])puzzle.Clone();
            if (++nextStop == stops.Length)
                yield break;
        }
    }
}
