using Sudoku.Solver;

namespace Sudoku.Game.review;

/// <summary>
/// Whether one fact about one square (its digit, or a candidate it cannot hold) follows from the board as it stands,
/// and by which technique at the least. The eliminations are tried in rising order of difficulty: first none, then
/// pointing, box-line reduction, naked and hidden pairs, each ceiling run until it makes no more progress, so the
/// technique named is the easiest that makes the fact visible. Other squares are never filled on the way: the fact
/// has to be there for the player on that board.
/// </summary>
public static class LogicProbe
{
    static readonly (Technique Technique, Func<CandidateGrid, bool> Apply)[] Eliminations =
    [
        (Technique.Pointing, Intersections.ApplyPointing),
        (Technique.BoxLineReduction, Intersections.ApplyBoxLine),
        (Technique.NakedPair, Pairs.ApplyNaked),
        (Technique.HiddenPair, Pairs.ApplyHidden),
    ];

    /// <summary>The easiest technique that places <paramref name="digit"/> in <paramref name="cell"/>, or null.</summary>
    public static Technique? Placing(ReadOnlySpan<int> digits, int cell, int digit) =>
        Easiest(digits, grid => SingleAt(grid, cell, digit));

    /// <summary>Whether <paramref name="digit"/> can be struck from <paramref name="cell"/>: seen at once from a digit in
    /// its row, column or box (found, with no technique), or by the easiest technique that strikes it.</summary>
    public static (bool Found, Technique? Technique) Striking(ReadOnlySpan<int> digits, int cell, int digit)
    {
        int bit = GridUnits.BitOf(digit);
        if ((CandidateGrid.FromPuzzle(digits).CandidatesAt(cell) & bit) == 0) return (true, null);
        var technique = Easiest(digits, grid => (grid.CandidatesAt(cell) & bit) == 0 ? Technique.NakedSingle : OtherSingleAt(grid, cell, digit));
        return (technique is not null, technique);
    }

    /// <summary>Runs each ceiling of eliminations until <paramref name="found"/> names the single that shows the fact;
    /// the result is the harder of that single and the hardest elimination used.</summary>
    static Technique? Easiest(ReadOnlySpan<int> digits, Func<CandidateGrid, Technique?> found)
    {
        for (int ceiling = 0; ceiling <= Eliminations.Length; ceiling++)
        {
            var grid = CandidateGrid.FromPuzzle(digits);
            Technique? hardest = null;
            while (true)
            {
                if (found(grid) is { } single) return hardest is { } used && used > single ? used : single;
                if (Eliminate(grid, ceiling) is not { } technique) break;
                if (hardest is null || technique > hardest) hardest = technique;
            }
        }
        return null;
    }

    /// <summary>The easiest elimination up to the ceiling that still makes progress.</summary>
    static Technique? Eliminate(CandidateGrid grid, int ceiling)
    {
        for (int i = 0; i < ceiling; i++)
            if (Eliminations[i].Apply(grid)) return Eliminations[i].Technique;
        return null;
    }

    static Technique? SingleAt(CandidateGrid grid, int cell, int digit)
    {
        int bit = GridUnits.BitOf(digit);
        if (grid.CandidatesAt(cell) == bit) return Technique.NakedSingle;
        return (grid.CandidatesAt(cell) & bit) != 0 && OnlyPlaceInAUnit(grid, cell, digit) ? Technique.HiddenSingle : null;
    }

    /// <summary>A single of another digit in the square leaves no room for <paramref name="digit"/> there.</summary>
    static Technique? OtherSingleAt(CandidateGrid grid, int cell, int digit)
    {
        Technique? easiest = null;
        for (int other = 1; other <= 9; other++)
            if (other != digit && SingleAt(grid, cell, other) is { } single && (easiest is null || single < easiest)) easiest = single;
        return easiest;
    }

    static bool OnlyPlaceInAUnit(CandidateGrid grid, int cell, int digit)
    {
        int[] units = [GridUnits.RowOf(cell), 9 + GridUnits.ColumnOf(cell), 18 + GridUnits.BoxOf(cell)];
        foreach (int unit in units)
        {
            int[] cells = GridUnits.Units[unit];
            if (grid.PositionsInUnit(cells, digit) == 1 << Array.IndexOf(cells, cell)) return true;
        }
        return false;
    }
}
