using SDL;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Pictures SDL stretched to another size during one frame: the tiles of a growing card share one picture
/// and one size, so one stretch serves them all.</summary>
public sealed unsafe class StretchedPictures : IDisposable
{
    readonly Dictionary<(nint Texture, int Width, int Height), nint> _stretched = new();

    /// <summary>The texture (its pixels at <paramref name="pixels"/>) stretched to the size as its scale mode
    /// smooths it; null when SDL cannot.</summary>
    public SDL_Surface* Get(SDL_Texture* texture, byte* pixels, int pitch, int width, int height)
    {
        var key = ((nint)texture, width, height);
        if (_stretched.TryGetValue(key, out var kept)) return (SDL_Surface*)kept;
        var stretched = Stretch(texture, pixels, pitch, width, height);
        if (stretched is not null) _stretched[key] = (nint)stretched;
        return stretched;
    }

    static SDL_Surface* Stretch(SDL_Texture* texture, byte* pixels, int pitch, int width, int height)
    {
        var source = SDL_CreateSurfaceFrom(texture->w, texture->h, texture->format, (IntPtr)pixels, pitch);
        var stretched = SDL_CreateSurface(width, height, texture->format);
        SDL_ScaleMode mode;
        bool done = source is not null && stretched is not null && SDL_GetTextureScaleMode(texture, &mode)
            && SDL_StretchSurface(source, null, stretched, null, mode);
        SDL_DestroySurface(source);
        if (done) return stretched;
        SDL_DestroySurface(stretched);
        return null;
    }

    /// <summary>After a frame they go: the next frame draws them at other sizes, and its textures may be new.</summary>
    public void Clear()
    {
        foreach (var surface in _stretched.Values) SDL_DestroySurface((SDL_Surface*)surface);
        _stretched.Clear();
    }

    public void Dispose() => Clear();
}
