/*
 * Checks how a DataFile reads and sets aside a file, using a real temporary folder behind a disk
 * whose faults a test can switch on. A test first arranges the file and any fault, then calls
 * File() for a DataFile over the shared folder, disk and log, and checks the result, the logged
 * lines and what is left on disk. xUnit builds a new instance per test, so folder, log and faults
 * start fresh, and Dispose removes the folder.
 */
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

public sealed class DataFileTests : IDisposable
{
    const string Name = "kept.txt", Otherwise = "starting without it";

    readonly TempFolder _folder = new();
    readonly ListLog _log = new();
    readonly FaultyDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// This name hides System.IO.File inside the class, hence the full names below.
    /// </summary>
    DataFile File() => new(_disk, _folder.File(Name), _log, "The kept thing");

    [Fact]
    public void No_file_reads_as_nothing_and_says_nothing()
    {
        var file = File();

        Assert.Null(file.ReadText(Otherwise));
        Assert.False(file.Unreadable);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_file_that_may_not_be_read_is_told_once_marked_and_left_where_it_is()
    {
        System.IO.File.WriteAllText(_folder.File(Name), "what the player made");
        // The fault sits in _disk alone, so the direct System.IO read at the end still sees the
        // content.
        _disk.MakeUnreadable(Name);
        var file = File();

        Assert.Null(file.ReadText(Otherwise));

        Assert.True(file.Unreadable);
        var line = Assert.Single(_log.Lines);
        Assert.Contains("denied", line, StringComparison.Ordinal);
        Assert.EndsWith(Otherwise + ".", line, StringComparison.Ordinal);
        Assert.Equal("what the player made", System.IO.File.ReadAllText(_folder.File(Name)));
    }

    [Fact]
    public void Damaged_files_are_set_aside_whole_each_under_a_name_of_its_own()
    {
        foreach (var text in new[] { "first damage", "second damage" })
        {
            // The first SetAside has moved the file away, so the second round writes a new one
            // under the same name.
            System.IO.File.WriteAllText(_folder.File(Name), text);
            Assert.True(File().SetAside(Otherwise, "no header"));
        }

        Assert.False(System.IO.File.Exists(_folder.File(Name)));
        var aside = Directory.GetFiles(_folder.Path, Name + DamagedFile.Marker + "*").Order().ToList();
        Assert.Equal(["first damage", "second damage"], aside.Select(System.IO.File.ReadAllText).Order());
        // Log lines come in call order and paths in name order, so the pairs match only if the
        // later file's name also sorts later.
        Assert.All(_log.Lines.Zip(aside), pair => Assert.Contains($"(no header) and set aside as '{pair.Second}'", pair.First, StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_stays_and_says_so()
    {
        System.IO.File.WriteAllText(_folder.File(Name), "damage");
        _disk.MoveFault = new UnauthorizedAccessException("Access to the path is denied.");

        Assert.False(File().SetAside(Otherwise));

        Assert.Equal("damage", System.IO.File.ReadAllText(_folder.File(Name)));
        Assert.Contains("could not be moved aside", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }
}
