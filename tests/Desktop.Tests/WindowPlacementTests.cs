/*
 * Checks which size and position WindowPlacement picks for the window, and how a placement is
 * saved to a file and loaded again. The choice is tested as a table of inputs and results, without
 * the disk. The file tests call Save and Load with a temporary directory made for that test case,
 * and read the ListLog as well as the result, because a failed load must both return null and
 * leave one line in the log.
 */
using Sudoku.Desktop.Windowing;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    static readonly RectF FullHd = new(0, 0, 1920, 1040);
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-window-place-").FullName;
    readonly DiskFileSystem _files = new();

    /// <summary>
    /// Each row gives the asked size, the remembered placement, the usable area and the expected
    /// result, in which a null position fixes no place. On the first wide run 832 is 0.8 of the
    /// height 1040, and 1331 is 832 times 1.6, rounded; on the tall display 864 by 1504 is 0.8 of
    /// each side.
    /// </summary>
    public static TheoryData<string, (int, int)?, WindowPlacement?, RectF?, WindowPlacement> Choices => new()
    {
        { "the size asked for wins", (800, 600), new WindowPlacement(10, 20, 1000, 700), FullHd, new WindowPlacement(null, null, 800, 600) },
        { "first run on a wide display: a wide window in it", null, null, FullHd, new WindowPlacement(null, null, 1331, 832) },
        { "first run on a tall display: a tall window", null, null, new RectF(0, 0, 1080, 1880), new WindowPlacement(null, null, 864, 1504) },
        { "the last place, as it was", null, new WindowPlacement(100, 80, 1280, 720), FullHd, new WindowPlacement(100, 80, 1280, 720) },
        { "the last place, larger than the display now", null, new WindowPlacement(0, 0, 3000, 2000), FullHd, new WindowPlacement(0, 0, 1920, 1040) },
        { "the last place, off every display: centred", null, new WindowPlacement(5000, 80, 1280, 720), FullHd, new WindowPlacement(null, null, 1280, 720) },
        { "no display known: the last size", null, new WindowPlacement(100, 80, 1280, 720), null, new WindowPlacement(100, 80, 1280, 720) },
        { "nothing known at all", null, null, null, new WindowPlacement(null, null, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_window_opens_at_the_size_asked_else_where_it_was_else_to_suit_the_display(string name, (int, int)? asked,
        WindowPlacement? remembered, RectF? usable, WindowPlacement expected) =>
        Assert.True(expected == WindowPlacement.Choose(asked, remembered, usable), name);

    [Fact]
    public void A_kept_place_is_read_back()
    {
        var log = new ListLog();
        new WindowPlacement(-20, 35, 1400, 900).Save(_files, _dir, log);

        Assert.Equal(new WindowPlacement(-20, 35, 1400, 900), WindowPlacement.Load(_files, _dir, log));
        // Both calls share the log, so neither the save nor the load may report anything.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The cases are no content, a word in place of a number, one number too few, and four numbers
    /// with a size of only 5 by 5.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10 20 wide 900")]
    [InlineData("10 20 1400")]
    [InlineData("10 20 5 5")]
    public void A_damaged_file_is_reported_and_the_usual_size_taken(string content)
    {
        var log = new ListLog();
        File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), content);

        Assert.Null(WindowPlacement.Load(_files, _dir, log));
        Assert.Contains(WindowPlacement.FileName, Assert.Single(log.Lines), StringComparison.Ordinal);
        // The damaged content must survive unchanged in exactly one file, named with the marker
        // after the usual name.
        var aside = Assert.Single(Directory.GetFiles(_dir, WindowPlacement.FileName + DamagedFile.Marker + "*"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_file_that_may_not_be_read_is_reported_and_the_usual_size_taken()
    {
        var log = new ListLog();
        var files = new FaultyDisk();
        // Saved before reading is blocked, so that the null below comes from the refused read and
        // not from a missing file.
        new WindowPlacement(-20, 35, 1400, 900).Save(files, _dir, log);
        files.MakeUnreadable(WindowPlacement.FileName);

        Assert.Null(WindowPlacement.Load(files, _dir, log));
        Assert.Contains("denied", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
