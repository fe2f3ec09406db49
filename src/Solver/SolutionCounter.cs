/*
 * Counts the solutions of a Sudoku by depth-first search, stopping at a limit. Count makes a fresh
 * counter, Run loads the givens, and Search fills one empty square, calls itself for the rest and
 * takes the digit back. The digits and the three arrays of used-digit masks describe one board, so
 * they change together, through Set and Clear.
 */
namespace Sudoku.Solver;

/// <summary>
/// Exhaustive search that proves uniqueness: it stops as soon as it has seen
/// <c>limit</c> solutions, so asking for 2 answers "none, one or many" cheaply.
/// </summary>
public sealed class SolutionCounter
{
    readonly int[] _digits = new int[GridUnits.CellCount];
    readonly int[] _rowUsed = new int[9];
    readonly int[] _columnUsed = new int[9];
    readonly int[] _boxUsed = new int[9];
    int[]? _firstSolution;
    int _found;
    int _limit;

    /// <summary>Counts solutions up to <paramref name="limit"/>; the first one found is returned when there is any.</summary>
    public static int Count(ReadOnlySpan<int> puzzle, int limit, out int[]? firstSolution)
    {
        var counter = new SolutionCounter();
        int count = counter.Run(puzzle, limit);
        firstSolution = counter._firstSolution;
        return count;
    }

    public static bool HasUniqueSolution(ReadOnlySpan<int> puzzle) => Count(puzzle, 2, out _) == 1;

    int Run(ReadOnlySpan<int> puzzle, int limit)
    {
        _limit = limit;
        for (int cell = 0; cell < GridUnits.CellCount; cell++)
        {
            int digit = puzzle[cell];
            if (digit == 0)
                continue;
            // A given that repeats a digit in its row, column or box ends the count at 0 before
            // the search, with no first solution.
            if ((Used(cell) & GridUnits.BitOf(digit)) != 0)
                return 0;
            Set(cell, digit);
        }
        Search();
        return _found;
    }

    void Search()
    {
        int cell = MostConstrainedEmptyCell(out int options);
        if (cell < 0)
        {
            _found++;
            // The copy is needed because Clear empties these squares again as the recursion
            // unwinds.
            _firstSolution ??= (int[])_digits.Clone();
            return;
        }
        // Once the limit is reached this test fails at each level, so the whole recursion unwinds
        // without trying more digits.
        while (options != 0 && _found < _limit)
        {
            // Isolates the lowest set bit: options 0b10100 (digits 3 and 5) gives 0b00100, so 3 is
            // tried first and 0b10000 stays.
            int bit = options & -options;
            options ^= bit;
            Set(cell, GridUnits.DigitOf(bit));
            Search();
            Clear(cell);
        }
    }

    /// <summary>Returns -1 when the grid is full; a cell with no options ends the branch at once.</summary>
    int MostConstrainedEmptyCell(out int options)
    {
        // Ten exceeds the nine possible candidates, so the first empty square is taken and -1 can
        // only mean a full grid.
        int best = -1, bestCount = 10;
        options = 0;
        for (int cell = 0; cell < GridUnits.CellCount; cell++)
        {
            if (_digits[cell] != 0)
                continue;
            int free = ~Used(cell) & GridUnits.AllDigits;
            int count = System.Numerics.BitOperations.PopCount((uint)free);
            if (count < bestCount)
            {
                best = cell;
                bestCount = count;
                options = free;
                // With one option the move is forced; with none, Search's loop has nothing to try
                // and goes back.
                if (count <= 1)
                    break;
            }
        }
        return best;
    }

    int Used(int cell) =>
        _rowUsed[GridUnits.RowOf(cell)] | _columnUsed[GridUnits.ColumnOf(cell)] | _boxUsed[GridUnits.BoxOf(cell)];

    void Set(int cell, int digit)
    {
        int bit = GridUnits.BitOf(digit);
        _digits[cell] = digit;
        _rowUsed[GridUnits.RowOf(cell)] |= bit;
        _columnUsed[GridUnits.ColumnOf(cell)] |= bit;
        _boxUsed[GridUnits.BoxOf(cell)] |= bit;
    }

    void Clear(int cell)
    {
        // The digit must be read before it is zeroed. Its bit can go from all three masks because
        // Set was only given digits still unused there.
        int bit = ~GridUnits.BitOf(_digits[cell]);
        _digits[cell] = 0;
        _rowUsed[GridUnits.RowOf(cell)] &= bit;
        _columnUsed[GridUnits.ColumnOf(cell)] &= bit;
        _boxUsed[GridUnits.BoxOf(cell)] &= bit;
    }
}
