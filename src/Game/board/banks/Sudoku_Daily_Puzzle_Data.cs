namespace Sudoku.Game.board.banks;

/// <summary>The daily puzzle draws from every bank: Easy, Medium, Hard, then Expert, joined in that order.</summary>
public static class Sudoku_Daily_Puzzle_Data
{
    public static List<Sudoku_Board_Data> Get_Data() =>
    [
        .. Sudoku_Easy_Data.Get_Data(),
        .. Sudoku_Medium_Data.Get_Data(),
        .. Sudoku_Hard_Data.Get_Data(),
        .. Sudoku_Expert_Data.Get_Data(),
    ];
}
