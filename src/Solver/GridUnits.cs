/*
 * Numbers the cells 0 to 80 row by row and builds the lookup tables the solving techniques share.
 * A set of digits is a bitmask with digit d at bit d-1. The tables are built once and handed out
 * as the same arrays, so callers must only read them.
 */
namespace Sudoku.Solver;

/// <summary>Fixed geometry of the 9x9 grid: rows, columns, boxes and each cell's peers.</summary>
public static class GridUnits
{
    public const int CellCount = 81;
    public const int AllDigits = 0x1FF;

    /// <summary>Rows 0-8, then columns 9-17, then boxes 18-26.</summary>
    public static readonly int[][] Units = BuildUnits();

    public static readonly int[][] Peers = BuildPeers();

    public static int RowOf(int cell) => cell / 9;

    public static int ColumnOf(int cell) => cell % 9;

    /// <summary>
    /// Cell 50 is row 5, column 5: 50 / 27 * 3 = 3 and 5 / 3 = 1, so box 4.
    /// </summary>
    public static int BoxOf(int cell) => cell / 27 * 3 + cell % 9 / 3;

    public static int BitOf(int digit) => 1 << (digit - 1);

    /// <summary>
    /// Needs exactly one set bit; 0b1000 gives 3 + 1 = 4.
    /// </summary>
    public static int DigitOf(int singleBit) => System.Numerics.BitOperations.TrailingZeroCount(singleBit) + 1;

    public static bool IsSingleBit(int mask) => mask != 0 && (mask & (mask - 1)) == 0;

    static int[][] BuildUnits()
    {
        var units = new int[27][];
        for (int i = 0; i < 9; i++)
        {
            units[i] = Enumerable.Range(0, 9).Select(c => i * 9 + c).ToArray();
            units[9 + i] = Enumerable.Range(0, 9).Select(r => r * 9 + i).ToArray();
            // For box 5, k = 7: row 3 + 2 = 5, column 6 + 1 = 7, so cell 52.
            units[18 + i] = Enumerable.Range(0, 9).Select(k => (i / 3 * 3 + k / 3) * 9 + i % 3 * 3 + k % 3).ToArray();
        }
        return units;
    }

    static int[][] BuildPeers()
    {
        var peers = new int[CellCount][];
        for (int cell = 0; cell < CellCount; cell++)
        {
            int row = RowOf(cell), column = ColumnOf(cell), box = BoxOf(cell);
            peers[cell] = Enumerable.Range(0, CellCount)
                .Where(other => other != cell
                    && (RowOf(other) == row || ColumnOf(other) == column || BoxOf(other) == box))
                .ToArray();
        }
        return peers;
    }
}
