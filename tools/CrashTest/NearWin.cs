using System.Globalization;

namespace Sudoku.CrashTest;

/// <summary>An Easy game one digit from its end, written as the game writes board_data.ini: the top-left square is
/// the one left, so the board's first selection is where the winning digit goes. Its time differs from game to game,
/// as a player's would.</summary>
public static class NearWin
{
    /// <summary>A valid solution: each row the one above shifted by three, and by one more at each band.</summary>
    public static readonly int[] Solution = Enumerable.Range(0, 81).Select(i => (i / 9 * 3 + i / 27 + i % 9) % 9 + 1).ToArray();

    public static int WinningDigit => Solution[0];

    public static void Write(string folder, int seconds)
    {
        var shown = (int[])Solution.Clone();
        shown[0] = 0;
        File.WriteAllText(Path.Combine(folder, SavedBoard.FileName),
            $"#time:{seconds}\n#level:Easy\n#errors:0\n#board_index:0\n#unsolved:{Line(shown)}\n#solved:{Line(Solution)}\n");
    }

    static string Line(int[] numbers) => string.Concat(numbers.Select(n => n.ToString(CultureInfo.InvariantCulture) + ","));
}
