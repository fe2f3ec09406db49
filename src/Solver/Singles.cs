namespace Sudoku.Solver;

public static class Singles
{
    /// <summary>Fills every empty cell left with exactly one candidate.</summary>
    public static bool ApplyNaked(CandidateGrid grid)
    {
        bool progress = false;
        for (int cell = 0; cell < GridUnits.CellCount; cell++)
        {
            int candidates = grid.CandidatesAt(cell);
            if (grid.DigitAt(cell) == 0 && GridUnits.IsSingleBit(candidates))
            {
                grid.Place(cell, GridUnits.DigitOf(candidates));
                progress = true;
            }
        }
        return progress;
    }

    /// <summary>Places every digit that has a single possible cell left in some row, column or box.</summary>
    public static bool ApplyHidden(CandidateGrid grid)
    {
        bool progress = false;
        foreach (int[] unit in GridUnits.Units)
        {
            for (int digit = 1; digit <= 9; digit++)
            {
                int positions = grid.PositionsInUnit(unit, digit);
                if (GridUnits.IsSingleBit(positions))
                {
                    grid.Place(unit[System.Numerics.BitOperations.TrailingZeroCount(positions)], digit);
                    progress = true;
                }
            }
        }
        return progress;
    }
}
