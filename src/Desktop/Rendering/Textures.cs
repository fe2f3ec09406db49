using SDL;
using Sudoku.Desktop.Rendering.Software;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>Textures of pictures and glyphs. For SDL's software renderer they are made in its own byte order (it
/// converts any other) and as streaming textures, whose pixels it keeps in the texture itself, so that
/// <see cref="TintedCopy"/> can blend them.</summary>
public static unsafe class Textures
{
    const SDL_PixelFormat Readable = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public static SDL_Texture* Create(SDL_Renderer* renderer, int width, int height, bool software) => software
        ? SDL_CreateTexture(renderer, Readable, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height)
        : SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

    /// <summary>Writes RGBA bytes into the area of the texture (null: all of it), in the texture's order.</summary>
    public static void Upload(SDL_Texture* texture, SDL_Rect* area, byte* rgba, int pitch)
    {
        if (texture->format != Readable)
        {
            SDL_UpdateTexture(texture, area, (IntPtr)rgba, pitch);
            return;
        }
        IntPtr pixels;
        int lockedPitch;
        if (!SDL_LockTexture(texture, area, &pixels, &lockedPitch)) return;
        int width = area is null ? texture->w : area->w, height = area is null ? texture->h : area->h;
        SDL_ConvertPixels(width, height, SDL_PIXELFORMAT_RGBA32, (IntPtr)rgba, pitch, Readable, pixels, lockedPitch);
        SDL_UnlockTexture(texture);
    }

    /// <summary>Clears a texture made for the software renderer in its own pixels, in parallel bands (a fresh
    /// texture's memory is touched for the first time, a page at a time); false for any other texture.</summary>
    public static bool TryClear(SDL_Texture* texture)
    {
        byte* pixels = Lock(texture, out int pitch);
        if (pixels is null) return false;
        ArgbInPlace.Ready(pixels, pitch / 4, texture->h, null);
        Unlock(texture);
        return true;
    }

    public static bool CanLock(SDL_Texture* texture) => texture is not null && texture->format == Readable;

    /// <summary>The pixels of a texture made for the software renderer, until <see cref="Unlock"/>; null for
    /// any other texture. The software renderer hands out the texture's own pixels, so they can be read.</summary>
    public static byte* Lock(SDL_Texture* texture, out int pitch)
    {
        pitch = 0;
        if (!CanLock(texture)) return null;
        IntPtr pixels;
        int lockedPitch;
        if (!SDL_LockTexture(texture, null, &pixels, &lockedPitch)) return null;
        pitch = lockedPitch;
        return (byte*)pixels;
    }

    public static void Unlock(SDL_Texture* texture) => SDL_UnlockTexture(texture);
}
