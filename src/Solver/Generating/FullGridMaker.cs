/*
 * Fills a grid recursively from cell 0 onwards, stepping back when a cell has no free digit. A
 * bitmask per row, column and box holds the digits in use, and Mark keeps them in step with the
 * grid.
 */
namespace Sudoku.Solver.Generating;

/// <summary>Random complete grids: a depth-first fill that tries digits in shuffled order.</summary>
public sealed class FullGridMaker(SplitMix64 random)
{
    readonly int[] _digits = new int[GridUnits.CellCount];
    readonly int[] _rowUsed = new int[9];
    readonly int[] _columnUsed = new int[9];
    readonly int[] _boxUsed = new int[9];
    readonly int[] _order = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>
    /// Call once per instance: the masks stay full after a success, so a second call finds no digit
    /// for cell 0 and throws.
    /// </summary>
    public int[] Make()
    {
        if (!Fill(0))
            throw new InvalidOperationException("An empty grid always has a completion.");
        return (int[])_digits.Clone();
    }

    bool Fill(int cell)
    {
        if (cell == GridUnits.CellCount)
            return true;
        int row = GridUnits.RowOf(cell), column = GridUnits.ColumnOf(cell), box = GridUnits.BoxOf(cell);
        int used = _rowUsed[row] | _columnUsed[column] | _boxUsed[box];
        foreach (int digit in ShuffledDigits())
        {
            int bit = GridUnits.BitOf(digit);
            if ((used & bit) != 0)
                continue;
            Mark(cell, digit, bit);
            if (Fill(cell + 1))
                return true;
            Mark(cell, 0, bit);
        }
        return false;
    }

    int[] ShuffledDigits()
    {
        random.Shuffle(_order);
        // A copy, because deeper Fill calls reshuffle _order while this cell's loop still runs.
        return (int[])_order.Clone();
    }

    /// <summary>
    /// XOR toggles the bit, so a second call with the same bit and digit 0 undoes the placement.
    /// </summary>
    void Mark(int cell, int digit, int bit)
    {
        _digits[cell] = digit;
        _rowUsed[GridUnits.RowOf(cell)] ^= bit;
        _columnUsed[GridUnits.ColumnOf(cell)] ^= bit;
        _boxUsed[GridUnits.BoxOf(cell)] ^= bit;
    }
}
