using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sudoku.Desktop.Tests;

/// <summary>The game windows one window test opened, pictured the moment a check of it throws, while the window
/// still shows what the check read; a window already closed gives the picture it had as it closed. The pictures
/// stay in temporary files, and go to the screenshots folder, named in the failure's message, only when the test
/// ends failed: a green run leaves nothing.</summary>
public sealed class FailureWitness : IDisposable
{
    static readonly AsyncLocal<FailureWitness?> Current = new();

    readonly object _gate = new();
    readonly List<GameWindow> _open = [];
    readonly Dictionary<GameWindow, (string File, string When)> _pictures = [];
    bool _picturing;

    static FailureWitness() =>
        AppDomain.CurrentDomain.FirstChanceException += (_, e) =>
        {
            // Thrown in a window test's own flow: another test's failure is its own witness's.
            if (e.Exception is IAssertionException && Current.Value is { } witness) witness.PictureOpenWindows();
        };

    /// <summary>Watches the windows the test running in this flow opens, until disposed.</summary>
    public static FailureWitness Begin() => Current.Value = new FailureWitness();

    /// <summary>A window the test opened; outside a window test, nobody watches.</summary>
    public static void Opened(GameWindow window)
    {
        if (Current.Value is { } witness) lock (witness._gate) witness._open.Add(window);
    }

    /// <summary>The window is about to end: its last picture is what a later check of its saved files had.</summary>
    public static void Closing(GameWindow window)
    {
        if (Current.Value is not { } witness) return;
        witness.Picture(window, "as it closed");
        lock (witness._gate) witness._open.Remove(window);
    }

    /// <summary>The window has ended; a picture of it could no longer be taken.</summary>
    public static void Gone(GameWindow window)
    {
        if (Current.Value is { } witness) lock (witness._gate) witness._open.Remove(window);
    }

    /// <summary>Where a failure's picture of the window named <paramref name="name"/> is kept.</summary>
    public static string FailureFile(string name)
    {
        string folder = GameWindow.AskedScreenshots ?? Path.Combine(AppContext.BaseDirectory, "screenshots");
        return Path.Combine(Directory.CreateDirectory(folder).FullName, $"failed-{name}-{DateTime.UtcNow:HHmmss.fff}.png");
    }

    void PictureOpenWindows()
    {
        GameWindow[] open;
        lock (_gate)
        {
            // Taking a picture runs tools whose own exceptions come back here.
            if (_picturing) return;
            _picturing = true;
            open = [.. _open];
        }
        try
        {
            foreach (var window in open) Picture(window, "when the check failed");
        }
        finally
        {
            lock (_gate) _picturing = false;
        }
    }

    void Picture(GameWindow window, string when)
    {
        string file;
        lock (_gate) file = _pictures.TryGetValue(window, out var kept) ? kept.File : Path.Combine(Path.GetTempPath(), $"sudoku-witness-{Guid.NewGuid():N}.png");
        bool taken = window.TryPicture(file);
        lock (_gate) if (taken) _pictures[window] = (file, when);
    }

    /// <summary>The failure as reported, with the pictures kept and named after its first message.</summary>
    public ITestFailed Named(ITestFailed failed)
    {
        string kept = Keep();
        if (kept.Length == 0) return failed;
        string[] messages = [.. failed.Messages];
        messages[0] += "\n" + kept;
        return new TestFailed(failed.Test, failed.ExecutionTime, failed.Output, failed.ExceptionTypes, messages, failed.StackTraces, failed.ExceptionParentIndices);
    }

    string Keep()
    {
        lock (_gate)
        {
            // A test may open two windows on one folder, one after the other.
            var lines = _pictures.Select((p, i) =>
            {
                string file = FailureFile(i == 0 ? p.Key.Name : $"{p.Key.Name}-{i + 1}");
                File.Copy(p.Value.File, file, overwrite: true);
                return $"The window {p.Value.When}: {file}";
            });
            return string.Join("\n", lines);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var (file, _) in _pictures.Values) File.Delete(file);
            _pictures.Clear();
            _open.Clear();
        }
        Current.Value = null;
    }
}
