namespace Sudoku.Game.board.banks;

/// <summary>Builds the built-in Easy puzzles, in bank order.</summary>
public static class Sudoku_Easy_Data
{
    public static List<Sudoku_Board_Data> Get_Data() => BankFile.Read("easy");
}
