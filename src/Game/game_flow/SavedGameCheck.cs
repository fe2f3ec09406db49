using Sudoku.Game.board;

namespace Sudoku.Game.game_flow;

/// <summary>Whether the saved-game text describes a whole, consistent, unfinished game that the board can be
/// rebuilt from. The readers stay lenient; this check stands in front of them so that a damaged file is never
/// offered: a board without givens, or with a solution that is no solution, could be falsely won or never won.
/// A shown number that differs from the solution is a wrong entry (the board reads it so), never a given.</summary>
internal static class SavedGameCheck
{
    /// <summary>What is wrong with the game, in a few words for the log; null when it is whole.</summary>
    public static string? Problem(string[] lines)
    {
        var level = SavedGameText.ReadBoardLevel(lines);
        if (GameModeNames.FromDisplayText(level) == Game_Modes.Not_Set) return level.Length == 0 ? "no mode" : $"an unknown mode '{level}'";
        if (SavedGameText.ErrorNumber(lines) < 0) return "a count of mistakes below zero";
        foreach (var key in new[] { "#unsolved", "#solved" })
            if (SavedGameText.CountNumbers(lines, key) is var count and not SavedGameText.Squares)
                return $"{count} numbers on the {key[1..]} board instead of {SavedGameText.Squares}";
        var board = SavedGameText.ReadGridData(lines);
        if (!IsSolvedGrid(board.solved_data)) return "a solution that is not a valid grid";
        if (board.unsolved_data.Any(n => n is < 0 or > 9)) return "a shown number outside 0 to 9";
        if (SavedGameText.HasNoteAboveNine(lines)) return "a note outside 1 to 9";
        if (board.unsolved_data.SequenceEqual(board.solved_data)) return "a board already solved";
        return null;
    }

    /// <summary>Every row, column and box holds the digits 1 to 9 once each.</summary>
    public static bool IsSolvedGrid(int[] grid)
    {
        for (int unit = 0; unit < 9; unit++)
        {
            int row = 0, column = 0, box = 0;
            for (int k = 0; k < 9; k++)
            {
                row |= Bit(grid[unit * 9 + k]);
                column |= Bit(grid[k * 9 + unit]);
                box |= Bit(grid[(unit / 3 * 3 + k / 3) * 9 + unit % 3 * 3 + k % 3]);
            }
            if ((row & column & box) != 0b11_1111_1110) return false;
        }
        return true;
    }

    static int Bit(int digit) => digit is >= 1 and <= 9 ? 1 << digit : 0;
}
