using System.Numerics;

namespace Sudoku.Solver.Steps;

/// <summary>Where a box meets a row or column: a digit confined to the meeting leaves the rest of the other unit.</summary>
internal static class IntersectionSteps
{
    const int FirstColumnUnit = 9;
    const int FirstBoxUnit = 18;
    const int ThreeInARow = 0b111;
    const int ThreeInAColumn = 0b001_001_001;

    /// <summary>A digit confined to one line inside a box leaves the rest of that line.</summary>
    public static Deduction? Pointing(CandidateGrid grid)
    {
        for (int box = FirstBoxUnit; box < FirstBoxUnit + 9; box++)
        {
            int[] boxCells = GridUnits.Units[box];
            for (int digit = 1; digit <= 9; digit++)
            {
                int positions = grid.PositionsInUnit(boxCells, digit);
                if (BitOperations.PopCount((uint)positions) < 2) continue;
                for (int i = 0; i < 3; i++)
                {
                    int line = (positions & ~(ThreeInARow << (3 * i))) == 0 ? GridUnits.RowOf(boxCells[3 * i])
                        : (positions & ~(ThreeInAColumn << i)) == 0 ? FirstColumnUnit + GridUnits.ColumnOf(boxCells[i])
                        : -1;
                    if (line >= 0 && Confined(grid, Technique.Pointing, box, line, digit) is { } step) return step;
                }
            }
        }
        return null;
    }

    /// <summary>A digit confined to one box inside a line leaves the rest of that box.</summary>
    public static Deduction? BoxLine(CandidateGrid grid)
    {
        for (int line = 0; line < FirstBoxUnit; line++)
        {
            int[] lineCells = GridUnits.Units[line];
            for (int digit = 1; digit <= 9; digit++)
            {
                int positions = grid.PositionsInUnit(lineCells, digit);
                if (BitOperations.PopCount((uint)positions) < 2) continue;
                for (int i = 0; i < 3; i++)
                {
                    if ((positions & ~(ThreeInARow << (3 * i))) != 0) continue;
                    int box = FirstBoxUnit + GridUnits.BoxOf(lineCells[3 * i]);
                    if (Confined(grid, Technique.BoxLineReduction, line, box, digit) is { } step) return step;
                }
            }
        }
        return null;
    }

    /// <summary>The step when the digit, confined to where <paramref name="house"/> meets <paramref name="cross"/>,
    /// can still be struck somewhere else in <paramref name="cross"/>.</summary>
    static Deduction? Confined(CandidateGrid grid, Technique technique, int house, int cross, int digit)
    {
        int bit = GridUnits.BitOf(digit);
        int[] houseCells = GridUnits.Units[house];
        int[] targets = GridUnits.Units[cross]
            .Where(cell => Array.IndexOf(houseCells, cell) < 0 && (grid.CandidatesAt(cell) & bit) != 0).ToArray();
        if (targets.Length == 0) return null;
        int[] proof = houseCells.Where(cell => (grid.CandidatesAt(cell) & bit) != 0).ToArray();
        int[] remaining = targets.Select(cell => grid.CandidatesAt(cell) & ~bit).ToArray();
        return new Deduction(technique, targets, bit, bit, proof, house, cross, remaining);
    }
}
