using Sudoku.CrashTest;

namespace Sudoku.Desktop.Tests;

/// <summary>The real window killed with SIGKILL at random moments of play, a few times; the crash tool does the
/// same hundreds of times (see the README).</summary>
public sealed class CrashTests(XDisplay display) : IClassFixture<XDisplay>, IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-desktop-crash-").FullName;

    [WindowFact(Clicks = true)]
    public void Every_restart_after_a_kill_offers_the_board_of_the_last_entries()
    {
        var report = new CrashRun(AppProcess.ProgramPath(), _dir, display.Display, seed: 3).Run(kills: 6);

        Assert.True(report.Failures.Count == 0, $"{report}\n{string.Join("\n", report.Failures)}");
        Assert.True(report.Entries > 0, report.ToString());
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}
