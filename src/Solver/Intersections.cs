/*
 * Strikes candidates using the three cells a box shares with a row or column, and places no digit.
 * Both public methods get a digit's possible places in a unit as a nine-bit mask and test whether
 * they fit in one group of three. If so, the digit goes from the other unit outside the shared
 * cells. They return true only when a candidate was really removed, which lets LogicSolver's loop
 * come to an end.
 */
using System.Numerics;

namespace Sudoku.Solver;

/// <summary>Deductions from where a box meets a row or column.</summary>
public static class Intersections
{
    const int FirstColumnUnit = 9;
    const int FirstBoxUnit = 18;
    const int ThreeInARow = 0b111;
    const int ThreeInAColumn = 0b001_001_001;

    /// <summary>Pointing pairs and triples: a digit confined to one line inside a box leaves the rest of that line.</summary>
    public static bool ApplyPointing(CandidateGrid grid)
    {
        bool progress = false;
        for (int box = 0; box < 9; box++)
        {
            int[] boxCells = GridUnits.Units[FirstBoxUnit + box];
            for (int digit = 1; digit <= 9; digit++)
            {
                // The mask stays valid through the inner loop, since strikes made there fall
                // outside this box.
                int positions = grid.PositionsInUnit(boxCells, digit);
                // One place is left to the hidden single technique; an empty mask must be skipped
                // because it would pass every test below.
                if (BitOperations.PopCount((uint)positions) < 2)
                    continue;
                for (int i = 0; i < 3; i++)
                {
                    // Box cells are listed row by row, so bits 3i to 3i+2 are the box's row i.
                    if ((positions & ~(ThreeInARow << (3 * i))) == 0)
                        progress |= EliminateOutsideBox(grid, GridUnits.Units[GridUnits.RowOf(boxCells[3 * i])], box, digit);
                    // Bits i, i+3 and i+6 are the box's column i: places 1 and 4 (0b000_010_010)
                    // fit i = 1.
                    if ((positions & ~(ThreeInAColumn << i)) == 0)
                        progress |= EliminateOutsideBox(grid, GridUnits.Units[FirstColumnUnit + GridUnits.ColumnOf(boxCells[i])], box, digit);
                }
            }
        }
        return progress;
    }

    /// <summary>Box-line reduction: a digit confined to one box inside a line leaves the rest of that box.</summary>
    public static bool ApplyBoxLine(CandidateGrid grid)
    {
        bool progress = false;
        for (int line = 0; line < FirstBoxUnit; line++)
        {
            int[] lineCells = GridUnits.Units[line];
            for (int digit = 1; digit <= 9; digit++)
            {
                int positions = grid.PositionsInUnit(lineCells, digit);
                if (BitOperations.PopCount((uint)positions) < 2)
                    continue;
                for (int i = 0; i < 3; i++)
                {
                    // Rows and columns both cross a box in three consecutive places: a digit only
                    // at places 3 and 5 of row 0 is struck from box 1's other six cells.
                    if ((positions & ~(ThreeInARow << (3 * i))) == 0)
                        progress |= EliminateOutsideLine(grid, GridUnits.Units[FirstBoxUnit + GridUnits.BoxOf(lineCells[3 * i])], lineCells, digit);
                }
            }
        }
        return progress;
    }

    static bool EliminateOutsideBox(CandidateGrid grid, int[] line, int box, int digit)
    {
        bool progress = false;
        foreach (int cell in line)
        {
            if (GridUnits.BoxOf(cell) != box)
                progress |= grid.Eliminate(cell, GridUnits.BitOf(digit));
        }
        return progress;
    }

    static bool EliminateOutsideLine(CandidateGrid grid, int[] box, int[] line, int digit)
    {
        bool progress = false;
        foreach (int cell in box)
        {
            if (Array.IndexOf(line, cell) < 0)
                progress |= grid.Eliminate(cell, GridUnits.BitOf(digit));
        }
        return progress;
    }
}
