/*
 * Gathers the results of the separate saved-game readers into one value and compares it with an
 * expected one.
 */
using Sudoku.Game.game_flow;
namespace Sudoku.Game.Tests.game_flow;

/// <summary>Everything the readers make of the saved-game file, taken together so a table row can state it whole.</summary>
public sealed record Saved_Game_Reading(float Time, string Level, int Errors, int Board_Index, int[] Unsolved, int[] Solved,
    Dictionary<int, List<int>> Notes)
{
    /// <summary>
    /// Time and board index default to -1 because 0 is a valid value for both.
    /// </summary>
    public static readonly Saved_Game_Reading Defaults = new(-1, "", 0, -1, new int[81], new int[81], []);

    public static Saved_Game_Reading Read()
    {
        var board = Config.Read_Grid_Data();
        return new(Config.Read_Game_Time(), Config.Read_Board_Level(), Config.Error_Number(), Config.Read_Game_Board_Level(),
            board.unsolved_data, board.solved_data, Config.Get_Grid_Notes());
    }

    /// <summary>
    /// Fills up with zeros to 81 squares: Board(5, 3) is 5, 3 and 79 zeros. More than 81 values
    /// throw.
    /// </summary>
    public static int[] Board(params int[] start) => [.. start, .. new int[81 - start.Length]];

    public void Assert_Equal(Saved_Game_Reading actual)
    {
        // Compared member by member because a record's own equality compares arrays and
        // dictionaries by reference.
        Assert.Equal(Time, actual.Time);
        Assert.Equal(Level, actual.Level);
        Assert.Equal(Errors, actual.Errors);
        Assert.Equal(Board_Index, actual.Board_Index);
        Assert.Equal(Unsolved, actual.Unsolved);
        Assert.Equal(Solved, actual.Solved);
        Assert.Equal(Notes, actual.Notes);
    }
}
