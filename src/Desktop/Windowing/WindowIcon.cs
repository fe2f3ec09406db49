/*
 * Draws a picture into a 64 by 64 pixel buffer and hands it to SDL as the window's icon, which
 * stays as it was if no surface can be made.
 */
using SDL;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Windowing;

/// <summary>Gives the window the game's own picture as its icon.</summary>
public static unsafe class WindowIcon
{
    const int Side = 64;

    public static void Set(SDL_Window* window, Picture picture)
    {
        var pixels = new byte[Side * Side * 4];
        picture.Rasterize(Side, Side, pixels);
        // The surface uses this array's memory without copying it, so the array must stay pinned
        // until the surface is destroyed.
        fixed (byte* p = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (IntPtr)p, Side * 4);
            if (surface is null) return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
