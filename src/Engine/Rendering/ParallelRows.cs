namespace Sudoku.Engine.Rendering;

/// <summary>Fills a picture's rows on several threads, straight into its pixels, wherever they live (a texture's
/// upload buffer outside the managed heap): no copy of a window-sized picture is made or kept.</summary>
public static unsafe class ParallelRows
{
    public delegate void RowFiller(int y, Span<byte> row);

    public static void Fill(Span<byte> pixels, int rowBytes, int rows, RowFiller fill)
    {
        if (pixels.Length < (long)rowBytes * rows) throw new ArgumentException("The pixels are fewer than the rows.", nameof(pixels));
        fixed (byte* first = pixels)
        {
            nint start = (nint)first;
            Parallel.For(0, rows, y => fill(y, new Span<byte>((byte*)start + (long)y * rowBytes, rowBytes)));
        }
    }
}
