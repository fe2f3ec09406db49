using System.Numerics;
using System.Runtime.CompilerServices;
using SDL;
using Sudoku.Engine.UI;

namespace Sudoku.Desktop;

/// <summary>Blends a tinted picture (straight alpha, in the byte order of ARGB8888) onto a surface of the same order
/// that has no alpha of its own (a window's): dst = src · tint · a + dst · (1 − a), vectorised, the byte pairs of a
/// pixel in separate lanes as <see cref="TranslucentFill"/> does, each pixel with its own alpha. SDL blends a tinted
/// picture one pixel at a time, and its glyphs and tinted tiles were most of a click's frame.</summary>
public static unsafe class TintedCopy
{
    public static bool Fits(SDL_Surface* surface) => surface is not null && surface->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>Blends the area of the surface with the picture's pixels, the first at <paramref name="source"/>.</summary>
    public static void Blend(SDL_Surface* surface, SDL_Rect area, byte* source, int sourcePitch, Color tint) =>
        PixelBands.Run(new Copy((byte*)surface->pixels, surface->pitch, area, source, sourcePitch, new Tint(tint)), area.w, area.h);

    /// <summary>The tint's channels in 256ths, laid out as the byte pairs of a pixel are: blue and red, green and alpha.</summary>
    readonly struct Tint(Color color)
    {
        public readonly uint BlueRed = Part(color.B) | Part(color.R) << 16;
        public readonly uint GreenAlpha = Part(color.G) | Part(color.A) << 16;

        static uint Part(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 256);
    }

    readonly struct Copy(byte* pixels, int pitch, SDL_Rect area, byte* source, int sourcePitch, Tint tint) : IPixelRows
    {
        const uint Even = 0x00FF00FF;
        const uint Kept = 0xFF000000;

        public void Rows(int firstRow, int endRow)
        {
            for (int y = firstRow; y < endRow; y++)
                Row((uint*)(source + (long)y * sourcePitch), (uint*)(pixels + (long)(area.y + y) * pitch + area.x * 4L), area.w);
        }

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
                    Unsafe.WriteUnaligned(to + i, outBr | (outGa << 8) | (d & new Vector<uint>(Kept)));
                }
            }
            for (; i < count; i++) to[i] = Pixel(from[i], to[i]);
        }

        uint Pixel(uint p, uint d)
        {
            uint blue = (p & 0xFF) * (tint.BlueRed & 0xFFFF) >> 8, red = ((p >> 16) & 0xFF) * (tint.BlueRed >> 16) >> 8;
            uint green = ((p >> 8) & 0xFF) * (tint.GreenAlpha & 0xFFFF) >> 8, alpha = (p >> 24) * (tint.GreenAlpha >> 16) >> 8;
            alpha += alpha >> 7;
            uint keep = 256 - alpha;
            return (blue * alpha + (d & 0xFF) * keep) >> 8
                | ((green * alpha + ((d >> 8) & 0xFF) * keep) >> 8) << 8
                | ((red * alpha + ((d >> 16) & 0xFF) * keep) >> 8) << 16
                | (d & Kept);
        }
    }
}
