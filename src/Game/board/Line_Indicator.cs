/*
 * Builds fixed lookup tables of the 81 square indexes once, in the constructor, and answers every
 * query from them. Row and column queries first turn the index into a position through
 * Get_Square_Pos, while the box query scans its own table.
 */
using Sudoku.Engine.Objects;
using Sudoku.Game.common;

namespace Sudoku.Game.board;

/// <summary>Names the rows, columns and 3×3 boxes of the board by square index.</summary>
public sealed class Line_Indicator : Component
{
    static readonly ClassLevel<Line_Indicator?> Registered = new();

    public static Line_Indicator? instance { get => Registered.Value; set => Registered.Value = value; }

    public readonly int[,] line_data = new int[9, 9];
    public readonly int[] line_data_falt = new int[81];
    public readonly int[,] square_data = new int[9, 9];

    public Line_Indicator()
    {
        for (int r = 0; r < 9; r++)
            for (int c = 0; c < 9; c++)
            {
                line_data[r, c] = r * 9 + c;
                line_data_falt[r * 9 + c] = r * 9 + c;
                // Integer division picks the box and the remainders the place in it: row 4, column
                // 7 gives box 3 + 2 = 5 and place 3 + 1 = 4, so square_data[5, 4] holds 43.
                int box = r / 3 * 3 + c / 3;
                int within = r % 3 * 3 + c % 3;
                square_data[box, within] = r * 9 + c;
            }
    }

    protected override void OnCreate()
    {
        FirstInstance.Claim(Registered, this);
    }

    public (int, int) Get_Square_Pos(int square_index)
    {
        for (int r = 0; r < 9; r++)
            for (int c = 0; c < 9; c++)
                if (line_data[r, c] == square_index) return (r, c);
        // Reached for an index outside 0 to 80; the row and column queries need a valid index,
        // because -1 cannot index line_data.
        return (-1, -1);
    }

    public int[] Get_Horizontal_Line(int square_index)
    {
        int row = Get_Square_Pos(square_index).Item1;
        return Enumerable.Range(0, 9).Select(c => line_data[row, c]).ToArray();
    }

    public int[] Get_Vertical_Line(int square_index)
    {
        int column = Get_Square_Pos(square_index).Item2;
        return Enumerable.Range(0, 9).Select(r => line_data[r, column]).ToArray();
    }

    public int[] Get_Square(int square_index)
    {
        for (int box = 0; box < 9; box++)
            for (int i = 0; i < 9; i++)
                if (square_data[box, i] == square_index)
                    return Enumerable.Range(0, 9).Select(k => square_data[box, k]).ToArray();
        return Array.Empty<int>();
    }

    /// <summary>
    /// Hands out the table itself, not a copy, so callers must only read it.
    /// </summary>
    public int[] Get_All_Square_Indexes() => line_data_falt;
}
