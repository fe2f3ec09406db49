using Sudoku.Game.common;
using Sudoku.Game.Tests.game_flow;

namespace Sudoku.Game.Tests.common;

public sealed class StoredCountsTests
{
    [Theory]
    [InlineData("Coins=-5\nHint_Amount=-3\n", 0, 0, 2)]
    [InlineData("Coins=-1\nHint_Amount=4\n", 0, 4, 1)]
    [InlineData("Coins=0\nHint_Amount=7\n", 0, 7, 0)]
    public void A_count_edited_below_zero_reads_as_zero_with_one_line(string file, int coins, int hints, int lines)
    {
        var folder = Directory.CreateTempSubdirectory("sudoku-counts-").FullName;
        File.WriteAllText(Path.Combine(folder, "preferences.txt"), file);
        using (var game = new Menu_Screens(folder))
        {
            game.Host.Load("Menu");

            Assert.Equal((coins, hints), (game.World.Prefs.GetInt(PrefKeys.Coins), game.World.Prefs.GetInt(PrefKeys.HintAmount)));
            Assert.Equal(lines, game.Host.Log.Lines.Count(l => l.Contains("below zero", StringComparison.Ordinal)));
        }
        Directory.Delete(folder, recursive: true);
    }
}
