using System.Diagnostics;

namespace Sudoku.Desktop.Tests;

/// <summary>How the window tests wait: they look again and again for what they expect until a deadline, and fail
/// naming it. No test sleeps for a fixed time.</summary>
public static class Wait
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);
    static readonly object News = new();

    /// <summary>Something a wait may be looking for has happened (a program wrote a line): every wait looks again at once.</summary>
    public static void Notify()
    {
        lock (News) Monitor.PulseAll(News);
    }

    /// <summary>Whether <paramref name="condition"/> came true within <paramref name="timeout"/>.</summary>
    public static bool For(Func<bool> condition, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed >= timeout) return false;
            // Woken by the program's next line; pictures and files, which say nothing, are looked at again each poll.
            lock (News) Monitor.Wait(News, Poll);
        }
        return true;
    }

    /// <summary>Waits for <paramref name="condition"/>; after the timeout, fails saying what was awaited and, from
    /// <paramref name="seen"/>, what there was instead.</summary>
    public static void Until(string awaited, Func<bool> condition, Func<string>? seen = null, TimeSpan? timeout = null)
    {
        var limit = timeout ?? Patience;
        if (For(condition, limit)) return;
        string instead = seen is null ? "" : "\n" + seen();
        throw new TimeoutException($"Waited {limit.TotalSeconds:0.#} s for {awaited}.{instead}");
    }
}
