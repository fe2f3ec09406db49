using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public sealed class LogoPictureTests
{
    public static TheoryData<int> SmallSides => new(Enumerable.Range(16, LogoPicture.FittedUpTo - 15));

    /// <summary>A menu's or a panel's icon: each row of cells is cut on whole pixels, so the three cells across
    /// read as three, each as clear as the page behind, and the tile between them as solid.</summary>
    [Theory]
    [MemberData(nameof(SmallSides))]
    public void A_small_logo_shows_its_cells_crisp(int side)
    {
        var rgba = new byte[side * side * 4];
        new LogoPicture().Rasterize(side, side, rgba);

        var crispRows = Enumerable.Range(0, side).Select(y => Enumerable.Range(0, side).Select(x => rgba[(y * side + x) * 4 + 3]).ToArray())
            .Where(row => row.All(a => a is 0 or 255) && ClearRuns(row) == 3).ToArray();
        Assert.True(crispRows.Length >= 2, $"{side} px: no row crosses three crisp cells");
    }

    static int ClearRuns(byte[] row) => row.Select((a, i) => a == 0 && (i == 0 || row[i - 1] != 0)).Count(start => start) - (row[0] == 0 ? 1 : 0) - (row[^1] == 0 ? 1 : 0);
}
