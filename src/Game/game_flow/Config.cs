namespace Sudoku.Game;

// Stand-in until the saved-game file lands.
public static class Config
{
    public static void Delete_Data_File() { }
    public static void Save_Board_Data(Sudoku_Board_Data board_data, string level, int board_index, int error_num, Dictionary<string, List<string>> grid_notes) { }
    public static int Read_Game_Board_Level() => -1;
    public static Sudoku_Board_Data Read_Grid_Data() => new(new int[81], new int[81]);
    public static Dictionary<int, List<int>> Get_Grid_Notes() => new();
}
