namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Runs pixel work over a rectangle's rows: a large one in parallel bands, a small one on this thread, where
/// handing out bands would cost more than it saves.</summary>
public static class PixelBands
{
    const int PixelsPerBand = 1 << 17;

    public static void Run<T>(T work, int width, int height) where T : struct, IPixelRows
    {
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1) work.Rows(0, height);
        else Parallel.For(0, bands, band => work.Rows(height * band / bands, height * (band + 1) / bands));
    }
}
