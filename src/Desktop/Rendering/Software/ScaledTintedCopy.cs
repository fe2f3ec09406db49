using System.Runtime.CompilerServices;
using SDL;
using Sudoku.Engine;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Blends a picture drawn larger or smaller than its pixels (a panel's card as it grows in), tinted, each
/// pixel taken from the nearest one of the picture, in parallel bands. SDL stretches such a picture into a new
/// picture of the drawn size in every frame before blending it, which at 2160x3840 cost most of such a frame.</summary>
public static unsafe class ScaledTintedCopy
{
    /// <summary>Blends the part <paramref name="area"/> of the picture's place <paramref name="at"/> on the surface
    /// with the picture (<paramref name="width"/> by <paramref name="height"/> pixels).</summary>
    public static void Blend(SDL_Surface* surface, SDL_Rect at, SDL_Rect area, byte* source, int sourcePitch, int width, int height, Color tint)
    {
        var columns = new int[area.w];
        for (int x = 0; x < area.w; x++) columns[x] = Nearest(area.x - at.x + x, at.w, width);
        PixelBands.Run(new Copy((byte*)surface->pixels, surface->pitch, at, area, source, sourcePitch, height, columns, new TintedPixel(tint)),
            area.w, area.h);
    }

    static int Nearest(int drawn, int drawnSize, int size) => Math.Clamp((int)((drawn + 0.5f) * size / drawnSize), 0, size - 1);

    readonly struct Copy(byte* pixels, int pitch, SDL_Rect at, SDL_Rect area, byte* source, int sourcePitch, int height,
        int[] columns, TintedPixel tint) : IPixelRows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow)
        {
            for (int y = firstRow; y < endRow; y++)
            {
                var from = (uint*)(source + (long)Nearest(area.y - at.y + y, at.h, height) * sourcePitch);
                var to = (uint*)(pixels + (long)(area.y + y) * pitch + area.x * 4L);
                if (tint.IsOpaque) OpaqueRow(from, to);
                else for (int x = 0; x < columns.Length; x++) to[x] = tint.Over(from[columns[x]], to[x]);
            }
        }

        /// <summary>Through an opaque tint an opaque pixel covers what is under it and a clear one leaves it, so
        /// only the rim's pixels are blended; a tile is mostly one colour, tinted once.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void OpaqueRow(uint* from, uint* to)
        {
            uint last = 0, tinted = 0;
            for (int x = 0; x < columns.Length; x++)
            {
                uint pixel = from[columns[x]];
                uint alpha = pixel >> 24;
                if (alpha == 0xFF)
                {
                    if (pixel != last) (last, tinted) = (pixel, tint.Over(pixel, 0));
                    to[x] = tinted | (to[x] & TintedPixel.Kept);
                }
                else if (alpha != 0) to[x] = tint.Over(pixel, to[x]);
            }
        }
    }
}
