namespace Sudoku.Solver;

/// <summary>
/// A pencil-marked grid: placed digits plus, for every empty cell, the digits still possible there.
/// Techniques only ever place digits or strike candidates, never undo, as a person would.
/// </summary>
public sealed class CandidateGrid
{
    readonly int[] _digits = new int[GridUnits.CellCount];
    readonly int[] _candidates = new int[GridUnits.CellCount];

    CandidateGrid()
    {
        Array.Fill(_candidates, GridUnits.AllDigits);
        EmptyCount = GridUnits.CellCount;
    }

    public int EmptyCount { get; private set; }

    public bool IsSolved => EmptyCount == 0;

    public static CandidateGrid FromPuzzle(ReadOnlySpan<int> puzzle)
    {
        var grid = new CandidateGrid();
        for (int cell = 0; cell < GridUnits.CellCount; cell++)
        {
            if (puzzle[cell] != 0)
                grid.Place(cell, puzzle[cell]);
        }
        return grid;
    }

    public int DigitAt(int cell) => _digits[cell];

    /// <summary>Bit d-1 is set when digit d is still possible; placed cells have none.</summary>
    public int CandidatesAt(int cell) => _candidates[cell];

    public void Place(int cell, int digit)
    {
        _digits[cell] = digit;
        _candidates[cell] = 0;
        EmptyCount--;
        int bit = GridUnits.BitOf(digit);
        foreach (int peer in GridUnits.Peers[cell])
            _candidates[peer] &= ~bit;
    }

    /// <summary>Strikes the given candidates; true when any was still there.</summary>
    public bool Eliminate(int cell, int mask)
    {
        int before = _candidates[cell];
        _candidates[cell] = before & ~mask;
        return before != _candidates[cell];
    }

    /// <summary>The cells of <paramref name="unit"/> where <paramref name="digit"/> may still go, as a bitmask over the unit's positions.</summary>
    public int PositionsInUnit(int[] unit, int digit)
    {
        int bit = GridUnits.BitOf(digit), positions = 0;
        for (int i = 0; i < unit.Length; i++)
        {
            if ((_candidates[unit[i]] & bit) != 0)
                positions |= 1 << i;
        }
        return positions;
    }

    public int[] ToDigits() => (int[])_digits.Clone();
}
