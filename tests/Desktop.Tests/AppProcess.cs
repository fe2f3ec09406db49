using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sudoku.Desktop.Tests;

/// <summary>The real built program (dotnet Sudoku.Desktop.dll) running on the test display, its output collected
/// line by line. Without a display it runs with none, so a window it tried to open would fail. Disposing kills it if
/// it still runs.</summary>
public sealed class AppProcess : IDisposable
{
    readonly Process _process;
    readonly ConcurrentQueue<string> _out = new();
    readonly ConcurrentQueue<string> _err = new();

    public AppProcess(XDisplay? display, IEnumerable<string> args, IDictionary<string, string?>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(ProgramPath());
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display is null)
        {
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }
        else psi.Environment["DISPLAY"] = display.Display;
        if (!psi.Environment.ContainsKey("SDL_AUDIO_DRIVER") || string.IsNullOrEmpty(psi.Environment["SDL_AUDIO_DRIVER"]))
            psi.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        psi.Environment.Remove(FontSetting);
        if (env is not null)
            foreach (var (k, v) in env) psi.Environment[k] = v;
        _process = new Process { StartInfo = psi };
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) { _out.Enqueue(e.Data); Wait.Notify(); } };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) { _err.Enqueue(e.Data); Wait.Notify(); } };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    const string FontSetting = "SUDOKU_FONT";

    public int Id => _process.Id;
    public IReadOnlyList<string> Output => _out.ToArray();
    public IReadOnlyList<string> Log => _err.ToArray();
    public string Transcript => string.Join("\n", Output.Concat(Log));

    /// <summary>More to tell when a wait fails, taken at that moment: a game in a window writes its picture.</summary>
    public Func<string>? Witness { get; set; }

    /// <summary>Waits for the program to end by itself; kills it and fails after the timeout.</summary>
    public int WaitForExit(int seconds = 20)
    {
        if (!_process.WaitForExit(seconds * 1000))
        {
            Kill();
            throw new TimeoutException($"The program did not end within {seconds} s.\n{Transcript}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Waits until <paramref name="condition"/> holds for the program's output; fails at once if the
    /// program ends without it.</summary>
    public void WaitFor(string awaited, Func<AppProcess, bool> condition, TimeSpan? timeout = null)
    {
        bool ended = false;
        Wait.Until(awaited, () => condition(this) || (ended = _process.HasExited), () => Witness?.Invoke() + Transcript, timeout);
        if (!ended) return;
        _process.WaitForExit(); // the last lines of output are in
        Assert.True(condition(this), $"The program ended before {awaited}.\n{Transcript}");
    }

    public void Terminate() => Process.Start("kill", new[] { "-TERM", _process.Id.ToString() })!.WaitForExit(5000);

    /// <summary>Ends the program at once, as a crash would (SIGKILL), and waits until it is gone.</summary>
    public void Kill()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        catch (InvalidOperationException) { }
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    /// <summary>The program built alongside the tests: src/Desktop/bin/CONFIG/net10.0, else beside the test assembly.</summary>
    public static string ProgramPath()
    {
        string here = AppContext.BaseDirectory.TrimEnd('/');
        string framework = Path.GetFileName(here);
        string config = Path.GetFileName(Path.GetDirectoryName(here)!);
        for (var dir = new DirectoryInfo(here); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Desktop", "bin", config, framework, "Sudoku.Desktop.dll");
            if (File.Exists(candidate)) return candidate;
        }
        return Path.Combine(here, "Sudoku.Desktop.dll");
    }

    /// <summary>Runs an external tool to its end, returning its standard output.</summary>
    public static string Tool(XDisplay display, string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = display.Display;
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        // Generous: a full-HD capture on a machine busy with other test runs took over ten seconds.
        if (!p.WaitForExit(TimeSpan.FromSeconds(30))) { p.Kill(); throw new TimeoutException($"{program} {string.Join(' ', args)} hung."); }
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {error.Result}");
        return output.Result;
    }
}
