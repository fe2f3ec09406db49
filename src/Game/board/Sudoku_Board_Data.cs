namespace Sudoku.Game.board;

/// <summary>A puzzle and its solution, 81 digits each in row order; 0 marks an empty square.</summary>
public struct Sudoku_Board_Data
{
    public int[] unsolved_data;
    public int[] solved_data;

    /// <summary>Keeps the given arrays themselves, so whoever builds one decides about copying.</summary>
    public Sudoku_Board_Data(int[] unsolved, int[] solved)
    {
        unsolved_data = unsolved;
        solved_data = solved;
    }
}
