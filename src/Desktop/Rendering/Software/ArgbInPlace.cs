using System.Numerics;
using System.Runtime.CompilerServices;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>A picture made straight in a texture's own pixels: the pixels readied (cleared, or a copy of pixels made
/// ahead), then turned from RGBA into ARGB8888's byte order (red and blue change places), in parallel bands. A
/// window-sized picture made in memory of its own and converted into the texture touched two fresh buffers of its
/// size one page at a time, which at 2160x3840 cost most of a panel's first frame.</summary>
public static unsafe class ArgbInPlace
{
    /// <summary>Clears the pixels, or copies <paramref name="source"/> (RGBA, as many bytes) into them.</summary>
    public static void Ready(byte* pixels, int width, int height, byte[]? source)
    {
        fixed (byte* from = source)
            PixelBands.Run(new Readying(pixels, from, width * 4), width, height);
    }

    /// <summary>Swaps red and blue in every pixel; tells whether every pixel is opaque.</summary>
    public static bool FromRgba(byte* pixels, int width, int height)
    {
        int translucent = 0;
        PixelBands.Run(new Swap(pixels, width, &translucent), width, height);
        return translucent == 0;
    }

    readonly struct Readying(byte* pixels, byte* source, int rowBytes) : IPixelRows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow)
        {
            var bytes = (nuint)((long)(endRow - firstRow) * rowBytes);
            byte* to = pixels + (long)firstRow * rowBytes;
            if (source is null) Unsafe.InitBlockUnaligned(to, 0, (uint)bytes);
            else Buffer.MemoryCopy(source + (long)firstRow * rowBytes, to, bytes, bytes);
        }
    }

    readonly struct Swap(byte* pixels, int width, int* translucent) : IPixelRows
    {
        const uint Kept = 0xFF00FF00, Alpha = 0xFF000000;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow)
        {
            var band = new Span<uint>(pixels + (long)firstRow * width * 4, (endRow - firstRow) * width);
            int i = 0;
            var opaque = Vector<uint>.AllBitsSet;
            if (Vector.IsHardwareAccelerated)
            {
                var kept = new Vector<uint>(Kept);
                var alpha = new Vector<uint>(Alpha);
                var low = new Vector<uint>(0xFF);
                for (; i + Vector<uint>.Count <= band.Length; i += Vector<uint>.Count)
                {
                    var p = new Vector<uint>(band.Slice(i));
                    (p & kept | (p >>> 16) & low | (p & low) << 16).CopyTo(band.Slice(i));
                    opaque &= Vector.Equals(p & alpha, alpha);
                }
            }
            bool all = opaque == Vector<uint>.AllBitsSet;
            for (; i < band.Length; i++)
            {
                uint p = band[i];
                band[i] = p & Kept | (p >> 16) & 0xFF | (p & 0xFF) << 16;
                all &= p >= Alpha;
            }
            if (!all) Volatile.Write(ref *translucent, 1);
        }
    }
}
