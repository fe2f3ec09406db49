/*
 * Checks that saves queued to a background thread keep their order, replace files whole and report
 * failures to the caller. JournalDisk can hold writes back, pretend to be full, and list what
 * reached it; Finish waits for the queue to empty.
 */
using Sudoku.Engine.Services;
using Sudoku.Engine.Storage;
using Sudoku.Engine.Tests.Fixtures;

namespace Sudoku.Engine.Tests;

public sealed class QueuedSavesTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly JournalDisk _disk = new();
    readonly QueuedSaves _saves;

    public QueuedSavesTests() => _saves = new QueuedSaves(_disk, () => new ThreadPoolWork());

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// For saves whose failure a test does not look at.
    /// </summary>
    static void Ignore(Exception _) { }

    [Fact]
    public void A_save_returns_before_the_disk_has_it_and_is_there_whole_once_finished()
    {
        // Holds the disk shut, so the save can be seen to return while the file is still missing.
        _disk.Close();
        _saves.SaveAtomically(_folder.File("game.txt"), "moved", Ignore);

        Assert.False(File.Exists(_folder.File("game.txt")));
        _disk.Open();
        _saves.Finish();
        Assert.Equal("moved", File.ReadAllText(_folder.File("game.txt")));
        Assert.Equal(["game.txt"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Saves_reach_the_disk_in_order_and_what_follows_them_waits_for_them()
    {
        _saves.SaveAtomically(_folder.File("game.txt"), "1", Ignore);
        _saves.SaveAtomically(_folder.File("history.txt"), "1", Ignore);
        _saves.SaveAtomically(_folder.File("game.txt"), "2", Ignore);

        // Delete and ReadAllText must let the queued saves through first; otherwise the read could
        // miss "2" and the journal order would differ.
        _saves.Delete(_folder.File("history.txt"));
        Assert.Equal("2", _saves.ReadAllText(_folder.File("game.txt")));
        Assert.Equal(["move game.txt", "move history.txt", "move game.txt", "delete history.txt"], _disk.Journal);
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_reported_once_on_the_thread_that_finishes()
    {
        _saves.SaveAtomically(_folder.File("game.txt"), "kept", Ignore);
        // The first save has to be on disk before the disk fills up, or it could fail as well.
        _saves.Finish();
        _disk.IsFull = true;
        var reports = new List<(Exception Error, int Thread)>();

        _saves.SaveAtomically(_folder.File("game.txt"), "lost", e => reports.Add((e, Environment.CurrentManagedThreadId)));
        _saves.Finish();

        var report = Assert.Single(reports);
        Assert.IsType<IOException>(report.Error);
        // The write fails in the background, but the callback must run inside Finish, on the
        // thread that called it.
        Assert.Equal(Environment.CurrentManagedThreadId, report.Thread);
        Assert.Equal("kept", File.ReadAllText(_folder.File("game.txt")));
    }
}
