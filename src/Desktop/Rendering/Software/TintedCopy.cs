using System.Numerics;
using System.Runtime.CompilerServices;
using SDL;
using Sudoku.Engine;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Blends a tinted picture (straight alpha, in the byte order of ARGB8888) onto a surface of the same order
/// that has no alpha of its own (a window's): dst = src · tint · a + dst · (1 − a), vectorised, the byte pairs of a
/// pixel in separate lanes as <see cref="TranslucentFill"/> does, each pixel with its own alpha. SDL blends a tinted
/// picture one pixel at a time, and its glyphs and tinted tiles were most of a click's frame.</summary>
public static unsafe class TintedCopy
{
    public static bool Fits(SDL_Surface* surface) => surface is not null && surface->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>Blends the area of the surface with the picture's pixels, the first at <paramref name="source"/>.</summary>
    public static void Blend(SDL_Surface* surface, SDL_Rect area, byte* source, int sourcePitch, Color tint) =>
        PixelBands.Run(new Copy((byte*)surface->pixels, surface->pitch, area, source, sourcePitch, new TintedPixel(tint)), area.w, area.h);

    readonly struct Copy(byte* pixels, int pitch, SDL_Rect area, byte* source, int sourcePitch, TintedPixel tint) : IPixelRows
    {
        const uint Even = 0x00FF00FF;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow)
        {
            for (int y = firstRow; y < endRow; y++)
                Row((uint*)(source + (long)y * sourcePitch), (uint*)(pixels + (long)(area.y + y) * pitch + area.x * 4L), area.w);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Row(uint* from, uint* to, int count)
        {
            int i = 0;
            if (Vector.IsHardwareAccelerated)
            {
                var even = new Vector<uint>(Even);
                var blueRed = Vector.AsVectorUInt16(new Vector<uint>(tint.BlueRed));
                var greenAlpha = Vector.AsVectorUInt16(new Vector<uint>(tint.GreenAlpha));
                var whole = new Vector<uint>(0x01000100);
                for (; i + Vector<uint>.Count <= count; i += Vector<uint>.Count)
                {
                    var p = Unsafe.ReadUnaligned<Vector<uint>>(from + i);
                    var d = Unsafe.ReadUnaligned<Vector<uint>>(to + i);
                    var br = (Vector.AsVectorUInt16(p & even) * blueRed) >>> 8;
                    var ga = (Vector.AsVectorUInt16((p >>> 8) & even) * greenAlpha) >>> 8;
                    var alpha = Vector.AsVectorUInt32(ga) >>> 16;
                    alpha += alpha >>> 7;
                    var both = alpha | (alpha << 16);
                    var take = Vector.AsVectorUInt16(both);
                    var keep = Vector.AsVectorUInt16(whole - both);
                    var outBr = Vector.AsVectorUInt32((br * take + Vector.AsVectorUInt16(d & even) * keep) >>> 8) & even;
                    var outGa = Vector.AsVectorUInt32((ga * take + Vector.AsVectorUInt16((d >>> 8) & even) * keep) >>> 8) & new Vector<uint>(0xFF);
                    Unsafe.WriteUnaligned(to + i, outBr | (outGa << 8) | (d & new Vector<uint>(TintedPixel.Kept)));
                }
            }
            for (; i < count; i++) to[i] = tint.Over(from[i], to[i]);
        }
    }
}
