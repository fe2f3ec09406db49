using System.Runtime.CompilerServices;
using SDL;
using Sudoku.Engine;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Paints a plain opaque colour over a rectangle of a window's surface (see <see cref="TintedCopy.Fits"/>),
/// in parallel bands where it is large. SDL's software renderer fills with stores that bypass the cache, so what
/// is drawn over the fill next must fetch it back from memory: the board's squares cost more than all its digits.</summary>
public static unsafe class OpaqueFill
{
    public static void Paint(SDL_Surface* surface, SDL_Rect area, Color color)
    {
        PixelBands.Run(new Rows((byte*)surface->pixels, surface->pitch, area, Packed(surface, color)), area.w, area.h);
    }

    /// <summary>The colour's opaque pixel in the surface's byte order, each channel rounded to a byte as SDL rounds it.</summary>
    public static uint Packed(SDL_Surface* surface, Color color) =>
        SDL3.SDL_MapRGB(SDL3.SDL_GetPixelFormatDetails(surface->format), null, Byte(color.R), Byte(color.G), Byte(color.B));

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    readonly struct Rows(byte* pixels, int pitch, SDL_Rect area, uint color) : IPixelRows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void IPixelRows.Rows(int firstRow, int endRow)
        {
            for (int y = firstRow; y < endRow; y++)
                new Span<uint>(pixels + (long)(area.y + y) * pitch + area.x * 4L, area.w).Fill(color);
        }
    }
}
