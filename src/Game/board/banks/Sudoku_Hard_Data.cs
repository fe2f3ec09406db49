namespace Sudoku.Game.board.banks;

/// <summary>Builds the built-in Hard puzzles, in bank order.</summary>
public static class Sudoku_Hard_Data
{
    public static List<Sudoku_Board_Data> Get_Data() => BankFile.Read("hard");
}
