namespace Sudoku.Game.board.banks;

/// <summary>Builds the built-in Medium puzzles, in bank order.</summary>
public static class Sudoku_Medium_Data
{
    public static List<Sudoku_Board_Data> Get_Data() => BankFile.Read("medium");
}
