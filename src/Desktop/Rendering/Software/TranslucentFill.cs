using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Sudoku.Engine;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Blends a plain colour over a rectangle of a 32-bit surface in place, vectorised and in parallel bands:
/// SDL's software renderer blends a fill one pixel at a time, and a shade over a large window cost most of a
/// frame's time. The colour is mapped to the surface's own byte order; all four bytes are blended alike, so only
/// a surface of four bytes a pixel with no alpha to keep (a window's) is drawn this way.</summary>
public static unsafe class TranslucentFill
{
    public static bool Fits(SDL_Surface* surface) =>
        surface is not null && SDL3.SDL_GetPixelFormatDetails(surface->format) is var details && details is not null
        && details->bytes_per_pixel == 4 && details->Amask == 0;

    /// <summary>Blends over the surface's own pixels, or over <paramref name="under"/> (a copy of the surface, row
    /// for row) into the surface.</summary>
    public static void Blend(SDL_Surface* surface, SDL_Rect area, Color color, byte* under = null)
    {
        uint alpha256 = (uint)MathF.Round(Math.Clamp(color.A, 0, 1) * 256);
        PixelBands.Run(new Fill((byte*)surface->pixels, under is null ? (byte*)surface->pixels : under, surface->pitch, area,
            OpaqueFill.Packed(surface, color), alpha256), area.w, area.h);
    }

    /// <summary>dst = dst * (1 - a) + colour * a on every byte pair at once: the even and the odd bytes of a pixel
    /// are scaled in separate lanes, so no product reaches into its neighbour.</summary>
    readonly struct Fill(byte* pixels, byte* under, int pitch, SDL_Rect area, uint color, uint alpha256) : IPixelRows
    {
        const uint Even = 0x00FF00FF;
        readonly uint _keep = 256 - alpha256;
        readonly uint _addEven = (color & Even) * alpha256;
        readonly uint _addOdd = ((color >> 8) & Even) * alpha256;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow)
        {
            for (int y = firstRow; y < endRow; y++)
            {
                long start = (long)(area.y + y) * pitch + area.x * 4L;
                Row(new ReadOnlySpan<uint>(under + start, area.w), new Span<uint>(pixels + start, area.w));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Row(ReadOnlySpan<uint> source, Span<uint> row)
        {
            int i = 0;
            if (Vector.IsHardwareAccelerated)
            {
                var sources = MemoryMarshal.Cast<uint, Vector<uint>>(source);
                var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(row);
                var even = new Vector<uint>(Even);
                var keep = new Vector<uint>(_keep);
                var addEven = new Vector<uint>(_addEven);
                var addOdd = new Vector<uint>(_addOdd);
                for (int v = 0; v < vectors.Length; v++)
                {
                    var p = sources[v];
                    var low = ((p & even) * keep + addEven) >>> 8;
                    var high = (((p >>> 8) & even) * keep + addOdd) & ~even;
                    vectors[v] = (low & even) | high;
                }
                i = vectors.Length * Vector<uint>.Count;
            }
            for (; i < row.Length; i++)
            {
                uint p = source[i];
                uint low = ((p & Even) * _keep + _addEven) >> 8;
                uint high = (((p >> 8) & Even) * _keep + _addOdd) & ~Even;
                row[i] = (low & Even) | high;
            }
        }
    }
}
