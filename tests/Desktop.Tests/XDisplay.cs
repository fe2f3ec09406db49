using System.Diagnostics;

namespace Sudoku.Desktop.Tests;

/// <summary>An X display for the window tests: $DISPLAY when set, else an Xvfb of our own on a free display number,
/// killed when the tests end. <see cref="SkipReason"/> says why there is none.</summary>
public sealed class XDisplay : IDisposable
{
    Process? _xvfb;

    public XDisplay()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) { Display = existing; return; }
        string? xvfb = Which("Xvfb");
        if (xvfb is null) { SkipReason = "No X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)."; return; }
        for (int n = 90 + Environment.ProcessId % 50; n < 250; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var p = Process.Start(new ProcessStartInfo(xvfb, $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.OutputDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(5);
            while (DateTime.UtcNow < until && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                _xvfb = p;
                Display = $":{n}";
                Thread.Sleep(100);
                return;
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        SkipReason = "No X display: Xvfb would not start on any free display number.";
    }

    public string? Display { get; }
    public string? SkipReason { get; }
    public bool HasXdotool { get; } = Which("xdotool") is not null;

    public static string? Which(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':')
            .Select(dir => Path.Combine(dir, program)).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (_xvfb is null) return;
        try { if (!_xvfb.HasExited) { _xvfb.Kill(); _xvfb.WaitForExit(2000); } }
        catch (InvalidOperationException) { }
        _xvfb.Dispose();
        _xvfb = null;
    }
}
