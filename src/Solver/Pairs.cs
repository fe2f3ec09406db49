/*
 * Finds two cells and two digits tied together in a row, column or box and strikes the candidates
 * this rules out, placing no digit. ApplyNaked starts from cells and compares their candidate
 * masks; ApplyHidden starts from digits and compares their position masks. Each call goes through
 * all the units, and later units see the strikes made in earlier ones.
 */
namespace Sudoku.Solver;

public static class Pairs
{
    /// <summary>Two cells of a unit holding the same two candidates take those digits from the rest of the unit.</summary>
    public static bool ApplyNaked(CandidateGrid grid)
    {
        bool progress = false;
        foreach (int[] unit in GridUnits.Units)
        {
            for (int i = 0; i < unit.Length; i++)
            {
                int pair = grid.CandidatesAt(unit[i]);
                if (System.Numerics.BitOperations.PopCount((uint)pair) != 2)
                    continue;
                for (int j = i + 1; j < unit.Length; j++)
                {
                    // Equal masks mean the same two digits: two cells both holding 0b000010010
                    // share 2 and 5, so no other cell of the unit can take either.
                    if (grid.CandidatesAt(unit[j]) == pair)
                        progress |= EliminateFromOthers(grid, unit, unit[i], unit[j], pair);
                }
            }
        }
        return progress;
    }

    /// <summary>Two digits that share the same only two cells of a unit clear every other candidate from those cells.</summary>
    public static bool ApplyHidden(CandidateGrid grid)
    {
        bool progress = false;
        foreach (int[] unit in GridUnits.Units)
        {
            for (int first = 1; first <= 9; first++)
            {
                int positions = grid.PositionsInUnit(unit, first);
                if (System.Numerics.BitOperations.PopCount((uint)positions) != 2)
                    continue;
                for (int second = first + 1; second <= 9; second++)
                {
                    // If 3 and 7 both have positions 0b000100001, they fill places 0 and 5 of the
                    // unit between them, and those cells lose all other candidates.
                    if (grid.PositionsInUnit(unit, second) == positions)
                        progress |= KeepOnly(grid, unit, positions, GridUnits.BitOf(first) | GridUnits.BitOf(second));
                }
            }
        }
        return progress;
    }

    static bool EliminateFromOthers(CandidateGrid grid, int[] unit, int firstCell, int secondCell, int pair)
    {
        bool progress = false;
        foreach (int cell in unit)
        {
            if (cell != firstCell && cell != secondCell)
                progress |= grid.Eliminate(cell, pair);
        }
        return progress;
    }

    static bool KeepOnly(CandidateGrid grid, int[] unit, int positions, int pair)
    {
        bool progress = false;
        for (int i = 0; i < unit.Length; i++)
        {
            // The complement is cut to nine bits: for digits 3 and 7 the pair is 0x44 and the
            // strike mask 0x1BB.
            if ((positions & (1 << i)) != 0)
                progress |= grid.Eliminate(unit[i], ~pair & GridUnits.AllDigits);
        }
        return progress;
    }
}
