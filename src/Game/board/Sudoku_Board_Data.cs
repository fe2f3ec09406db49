namespace Sudoku.Game.board;

/// <summary>One puzzle: the starting grid and its solution, 81 numbers each, row-major, 0 for an empty square.
/// It refers to the arrays it is given; it does not copy them.</summary>
public struct Sudoku_Board_Data
{
    public int[] unsolved_data;
    public int[] solved_data;

    public Sudoku_Board_Data(int[] unsolved, int[] solved)
    {
        unsolved_data = unsolved;
        solved_data = solved;
    }
}
