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
}
