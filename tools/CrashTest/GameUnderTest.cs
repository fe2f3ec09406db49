using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sudoku.CrashTest;

/// <summary>The real program in its window on an X display, traced, driven with xdotool and ended with SIGKILL.
/// Canvas points are in the game's 1080 × 1920 space; the window is half that.</summary>
public sealed class GameUnderTest : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Process _process;
    readonly string _display;
    readonly ConcurrentQueue<string> _log = new();
    string? _window;

    public GameUnderTest(string program, string dataFolder, string display)
    {
        _display = display;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { program, "--data-dir", dataFolder, "--trace", "--size", "540x960" }) psi.ArgumentList.Add(arg);
        psi.Environment["DISPLAY"] = display;
        psi.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = new Process { StartInfo = psi };
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) _log.Enqueue(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) _log.Enqueue(e.Data); };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Transcript => string.Join("\n", _log);

    /// <summary>How many log lines end so: "] tap Canvas/ContinueButton", "] screen Menu".</summary>
    public int Count(string ending) => _log.Count(l => l.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>Waits until the condition holds; false after the timeout or when the program has ended.</summary>
    public bool WaitFor(Func<bool> condition, TimeSpan? timeout = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited || clock.Elapsed > (timeout ?? Patience)) return condition();
            Thread.Sleep(5); // polling the log; the condition, not this pause, is what is waited for
        }
        return true;
    }

    /// <summary>Lets the game run on for a while: the random moment at which it will be killed.</summary>
    public void PlayOn(int milliseconds) => WaitFor(() => _process.HasExited, TimeSpan.FromMilliseconds(milliseconds));

    public void WaitForScreen(string name, int times = 1)
    {
        if (!WaitFor(() => Count("] screen " + name) >= times)) throw Failure($"the screen {name} never showed");
    }

    /// <summary>Clicks the point until the object at the path reports a tap (a fade may swallow the first clicks).</summary>
    public void Tap(float canvasX, float canvasY, string path)
    {
        int before = Count("] tap " + path);
        for (int attempt = 0; attempt < 20; attempt++)
        {
            // A click while a panel slides in lands on whatever passes under the pointer.
            WaitFor(() => GameTrace.SaidStill(_log.ToArray()));
            Xdotool("mousemove", "--window", Window(), ((int)(canvasX / 2)).ToString(), ((int)(canvasY / 2)).ToString());
            Xdotool("click", "1");
            if (WaitFor(() => Count("] tap " + path) > before, TimeSpan.FromMilliseconds(500))) return;
        }
        throw Failure($"{path} could not be tapped");
    }

    public void Keys(IEnumerable<string> keys) => Xdotool(["key", "--window", Window(), .. keys]);

    /// <summary>SIGKILL: no handler runs, nothing is flushed, as in a crash or a power cut.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: false);
        _process.WaitForExit();
    }

    public InvalidOperationException Failure(string what) => new($"{what}.\n{Transcript}");

    string Window()
    {
        if (_window is not null) return _window;
        if (!WaitFor(() => (_window = Xdotool("search", "--pid", _process.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()) is not null))
            throw Failure("the window never showed");
        return _window!;
    }

    string Xdotool(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = _display;
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
