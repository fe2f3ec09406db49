namespace Sudoku.BankMaker.Solving;

/// <summary>Deductions from where a box meets a row or column.</summary>
internal static class Intersections
{
    private const int FirstColumnUnit = 9;
    private const int FirstBoxUnit = 18;

    /// <summary>Pointing pairs and triples: a digit confined to one line inside a box leaves the rest of that line.</summary>
    public static bool ApplyPointing(CandidateGrid grid)
    {
        bool progress = false;
        for (int box = FirstBoxUnit; box < GridUnits.Units.Length; box++)
        {
            for (int digit = 1; digit <= 9; digit++)
            {
                int[] cells = CellsWith(grid, GridUnits.Units[box], digit);
                if (cells.Length < 2)
                    continue;
                if (cells.All(c => GridUnits.RowOf(c) == GridUnits.RowOf(cells[0])))
                    progress |= EliminateOutside(grid, GridUnits.Units[GridUnits.RowOf(cells[0])], cells, digit);
                if (cells.All(c => GridUnits.ColumnOf(c) == GridUnits.ColumnOf(cells[0])))
                    progress |= EliminateOutside(grid, GridUnits.Units[FirstColumnUnit + GridUnits.ColumnOf(cells[0])], cells, digit);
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
            for (int digit = 1; digit <= 9; digit++)
            {
                int[] cells = CellsWith(grid, GridUnits.Units[line], digit);
                if (cells.Length < 2)
                    continue;
                int box = GridUnits.BoxOf(cells[0]);
                if (cells.All(c => GridUnits.BoxOf(c) == box))
                    progress |= EliminateOutside(grid, GridUnits.Units[FirstBoxUnit + box], cells, digit);
            }
        }
        return progress;
    }

    private static int[] CellsWith(CandidateGrid grid, int[] unit, int digit)
    {
        int bit = GridUnits.BitOf(digit);
        return unit.Where(cell => (grid.CandidatesAt(cell) & bit) != 0).ToArray();
    }

    private static bool EliminateOutside(CandidateGrid grid, int[] unit, int[] keep, int digit)
    {
        bool progress = false;
        foreach (int cell in unit)
        {
            if (!keep.Contains(cell))
                progress |= grid.Eliminate(cell, GridUnits.BitOf(digit));
        }
        return progress;
    }
}
