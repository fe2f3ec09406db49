namespace Sudoku.Desktop.Tracing;

/// <summary>With SUDOKU_FRAME_TRACE=1, logs how long each drawn frame took to draw and present, for benchmarks.</summary>
public static class FrameTrace
{
    public static readonly bool Enabled = Environment.GetEnvironmentVariable("SUDOKU_FRAME_TRACE") == "1";

    public static void Drawn(double milliseconds, bool whole)
    {
        if (Enabled) Console.Error.WriteLine($"[sudoku] frame {milliseconds:F2} ms{(whole ? "" : " (part)")}");
    }
}
