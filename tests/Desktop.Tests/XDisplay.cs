using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>An X display of a test class's own: an Xvfb started for it and killed when the class is done, so the window
/// classes run side by side without taking each other's focus. Without Xvfb the classes take $DISPLAY one at a time;
/// where there can be no display, the window tests are skipped and the run's output says why.</summary>
public sealed class XDisplay : IDisposable
{
    static readonly string? Existing = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } set ? set : null;
    static readonly SemaphoreSlim SharedDisplayFree = new(1, 1);

    /// <summary>Why no display can be had, or null.</summary>
    public static string? Missing { get; } = Existing is null && Which("Xvfb") is null
        ? "no X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)."
        : null;

    /// <summary>Why the tests that click cannot run, or null.</summary>
    public static string? MissingXdotool { get; } = Which("xdotool") is null ? "xdotool is not installed (apt-get install xdotool)." : null;

    readonly Process? _xvfb;
    readonly bool _holdsShared;

    public XDisplay(IMessageSink messages)
    {
        if (Missing is not null)
        {
            messages.OnMessage(new DiagnosticMessage("The window tests are skipped: " + Missing));
            return;
        }
        if (MissingXdotool is not null) messages.OnMessage(new DiagnosticMessage("The window tests that click are skipped: " + MissingXdotool));
        if (Which("Xvfb") is { } xvfb)
        {
            (_xvfb, Display) = StartXvfb(xvfb);
            return;
        }
        SharedDisplayFree.Wait();
        _holdsShared = true;
        Display = Existing!;
    }

    public string Display { get; } = "";

    public static string? Which(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':')
            .Select(dir => Path.Combine(dir, program)).FirstOrDefault(File.Exists);

    /// <summary>Xvfb picks a free display number itself and writes it out once it takes connections.</summary>
    static (Process, string) StartXvfb(string xvfb)
    {
        var psi = new ProcessStartInfo(xvfb, "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var p = Process.Start(psi)!;
        var complaints = new List<string>();
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (complaints) complaints.Add(e.Data); };
        p.BeginErrorReadLine();
        var number = p.StandardOutput.ReadLineAsync();
        string Said() { lock (complaints) return string.Join("\n", complaints); }
        try
        {
            Wait.Until("Xvfb to report its display number", () => number.IsCompleted, Said, TimeSpan.FromSeconds(10));
            if (number.Result is not { Length: > 0 } n) throw NotStarted(p, Said);
            return (p, ":" + n.Trim());
        }
        catch
        {
            Stop(p);
            throw;
        }
    }

    static InvalidOperationException NotStarted(Process xvfb, Func<string> said)
    {
        bool ended = xvfb.WaitForExit(TimeSpan.FromSeconds(5));
        if (ended) xvfb.WaitForExit(); // its last complaints are in
        string code = ended ? $" (exit code {xvfb.ExitCode})" : "";
        return new InvalidOperationException($"Xvfb is installed but did not start{code}:\n" + said());
    }

    static void Stop(Process xvfb)
    {
        try { if (!xvfb.HasExited) { xvfb.Kill(); xvfb.WaitForExit(2000); } }
        catch (InvalidOperationException) { }
        xvfb.Dispose();
    }

    public void Dispose()
    {
        if (_xvfb is not null) Stop(_xvfb);
        if (_holdsShared) SharedDisplayFree.Release();
    }
}
