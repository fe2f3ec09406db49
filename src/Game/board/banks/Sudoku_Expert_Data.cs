namespace Sudoku.Game.board.banks;

/// <summary>Builds the built-in Expert puzzles, in bank order.</summary>
public static class Sudoku_Expert_Data
{
    public static List<Sudoku_Board_Data> Get_Data() => BankFile.Read("expert");
}
