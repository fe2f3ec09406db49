using System.Diagnostics;

namespace Sudoku.Desktop.Tracing;

/// <summary>With SUDOKU_STARTUP_TRACE=1, logs the milliseconds since the process started at each start-up step.</summary>
public static class StartupTrace
{
    public static readonly bool Enabled = Environment.GetEnvironmentVariable("SUDOKU_STARTUP_TRACE") == "1";

    public static void Mark(string step)
    {
        if (!Enabled) return;
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.Error.WriteLine($"[sudoku] startup {ms:F0} ms: {step}");
    }

    /// <summary>Where the memory is once a screen is still: the managed heap as the collector counts it, the
    /// process's resident memory (anonymous, mapped from files, shared with the X server) and what the renderer
    /// holds.</summary>
    public static void Memory(string screen, string renderer)
    {
        if (!Enabled) return;
        var gc = GC.GetGCMemoryInfo();
        string status = File.Exists("/proc/self/status") ? File.ReadAllText("/proc/self/status") : "";
        string Field(string name) => status.Split('\n').FirstOrDefault(l => l.StartsWith(name, StringComparison.Ordinal))?
            .Split(':')[1].Trim() ?? "?";
        Mark($"memory on {screen}: managed heap {gc.HeapSizeBytes / 1024} kB (committed {gc.TotalCommittedBytes / 1024} kB), "
            + $"resident {Field("VmRSS")} (anonymous {Field("RssAnon")}, files {Field("RssFile")}, shared {Field("RssShmem")}), "
            + $"{Field("Threads")} threads; {renderer}");
    }
}
