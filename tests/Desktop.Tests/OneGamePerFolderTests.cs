/*
 * Starts real game processes on shared and separate data folders and checks which of them keep
 * running, what they log and which window is on top. A covering window makes the raise visible:
 * the first game must be below it before the second start and above it afterwards.
 */
using Sudoku.Desktop.Instance;

namespace Sudoku.Desktop.Tests;

/// <summary>One game per data folder: a second start brings the first window forward and ends in one line, another
/// folder plays beside it, and a first game that was killed blocks nothing. The window is the desktop's to match.</summary>
public sealed class OneGamePerFolderTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-instance-").FullName;

    const string CoverName = "sudoku-instance-cover";

    [WindowFact(Clicks = true)]
    public void A_second_start_on_the_same_folder_raises_the_first_window_and_ends_in_one_line()
    {
        string data = Path.Combine(_dir, "data");
        using var first = new GameWindow(display, data);
        first.WaitForScreen("Menu");
        using var cover = first.Cover(CoverName);
        // Without this check the later one would prove nothing, since the window might have been
        // on top all along.
        Assert.False(first.IsAbove(CoverName));

        using (var second = new AppProcess(display, ["--data-dir", data]))
        {
            Assert.Equal(0, second.WaitForExit());
            // Lines that mention XDG_RUNTIME_DIR are left out of the count, so exactly one other
            // line may remain.
            var line = Assert.Single(second.Log, l => !l.Contains("XDG_RUNTIME_DIR", StringComparison.Ordinal));
            Assert.Contains("already runs on the data folder", line, StringComparison.Ordinal);
            Assert.Contains("its window is brought forward", line, StringComparison.Ordinal);
        }
        // The raise happens in the first process, so the second one's exit does not prove it is
        // done; the log line does.
        first.App.WaitFor("the raise", a => a.Log.Any(l => l.Contains("the window is raised", StringComparison.Ordinal)));

        Assert.True(first.IsAbove(CoverName));
        cover.Kill();
        cover.WaitForExit();
        using var beside = new GameWindow(display, Path.Combine(_dir, "other"));
        beside.WaitForScreen("Menu");
        // Still one raise in the log: the game on the other folder did not disturb this one.
        Assert.Single(first.App.Log, l => l.Contains("the window is raised", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_killed_first_game_leaves_its_lock_file_and_does_not_block_the_next_start()
    {
        string data = Path.Combine(_dir, "data");
        using (var first = new GameWindow(display, data))
        {
            first.WaitForScreen("Menu");
            // Killed before the using block disposes it, so the game gets no chance to clean up.
            first.App.Kill();
        }
        // The file remains, so its mere existence must not count as a held lock.
        Assert.True(File.Exists(Path.Combine(data, InstanceLock.FileName)));

        using var next = new GameWindow(display, data);
        next.WaitForScreen("Menu");
        Assert.DoesNotContain(next.App.Log, l => l.Contains("already runs", StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_window_carries_the_application_id_as_its_class()
    {
        using var game = new GameWindow(display, Path.Combine(_dir, "data"));

        // xprop prints WM_CLASS as two quoted strings, the instance name and then the class, so
        // the id is looked for at the end.
        Assert.EndsWith($", \"{AppIdentity.Id}\"", AppProcess.Tool(display, "xprop", "-id", game.WindowId, "WM_CLASS").Trim(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
