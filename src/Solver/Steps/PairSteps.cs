/*
 * Finds pairs in the rows, columns and boxes of a candidate grid. Naked compares the candidate
 * masks of squares, while Hidden compares the position masks of digits. Both return the first pair
 * that strikes at least one candidate, built by Pair, or null when no unit has one.
 */
using System.Numerics;

namespace Sudoku.Solver.Steps;

/// <summary>Two squares of a unit that between them must hold two digits.</summary>
internal static class PairSteps
{
    /// <summary>Two squares left with the same two candidates take those digits from the rest of their unit.</summary>
    public static Deduction? Naked(CandidateGrid grid)
    {
        for (int house = 0; house < GridUnits.Units.Length; house++)
        {
            int[] unit = GridUnits.Units[house];
            for (int i = 0; i < unit.Length; i++)
            {
                int pair = grid.CandidatesAt(unit[i]);
                if (BitOperations.PopCount((uint)pair) != 2) continue;
                for (int j = i + 1; j < unit.Length; j++)
                {
                    if (grid.CandidatesAt(unit[j]) != pair) continue;
                    int first = unit[i], second = unit[j];
                    int[] targets = unit.Where(cell => cell != first && cell != second && (grid.CandidatesAt(cell) & pair) != 0).ToArray();
                    // A pair with nothing to strike is passed over and the scan goes on, so a pair
                    // already used up cannot hide a later one.
                    if (targets.Length > 0) return Pair(grid, Technique.NakedPair, targets, pair, pair, [first, second], house);
                }
            }
        }
        return null;
    }

    /// <summary>Two digits that fit only the same two squares of a unit leave those squares no other candidate.</summary>
    public static Deduction? Hidden(CandidateGrid grid)
    {
        for (int house = 0; house < GridUnits.Units.Length; house++)
        {
            int[] unit = GridUnits.Units[house];
            for (int first = 1; first <= 9; first++)
            {
                // Bit i stands for unit[i], so 0b000100010 means the squares at indexes 1 and 5.
                int positions = grid.PositionsInUnit(unit, first);
                if (BitOperations.PopCount((uint)positions) != 2) continue;
                for (int second = first + 1; second <= 9; second++)
                {
                    // Equal masks with two bits mean that both digits fit the same two squares and
                    // no others in the unit.
                    if (grid.PositionsInUnit(unit, second) != positions) continue;
                    int pair = GridUnits.BitOf(first) | GridUnits.BitOf(second);
                    int[] cells = Enumerable.Range(0, 9).Where(i => (positions & 1 << i) != 0).Select(i => unit[i]).ToArray();
                    // Joins what either square would lose: {1,2,7} and {1,2,9} with the pair 1 and
                    // 2 give 7 and 9. Zero must not go on, since a Deduction with nothing removed
                    // counts as filling a square.
                    int removed = cells.Aggregate(0, (mask, cell) => mask | grid.CandidatesAt(cell)) & ~pair;
                    if (removed != 0) return Pair(grid, Technique.HiddenPair, cells, pair, removed, cells, house);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Remaining is worked out from the grid before the step is applied, in the order of the
    /// targets.
    /// </summary>
    static Deduction Pair(CandidateGrid grid, Technique technique, int[] targets, int pair, int removed, int[] proof, int house) =>
        new(technique, targets, pair, removed, proof, house, -1, targets.Select(cell => grid.CandidatesAt(cell) & ~removed).ToArray());
}
