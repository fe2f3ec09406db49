/*
 * Serves textures for pictures, making one on the first request for a key and size and returning
 * the same one afterwards. Pixels come from the set prepared ahead or, failing that, from
 * rasterising into a buffer shared between misses. The cache owns its textures, so a pointer from
 * Get must not be used after Clear or Dispose.
 */
using SDL;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Textures of pictures rasterised at the pixel size they are drawn at, by (key, width, height).</summary>
public sealed unsafe class PictureCache : IDisposable
{
    public const int MaxSide = 4096;

    readonly SDL_Renderer* _renderer;
    readonly PicturePixels _prepared;
    readonly Dictionary<(string, int, int), nint> _textures = new();
    byte[] _pixels = Array.Empty<byte>();

    public PictureCache(SDL_Renderer* renderer, PicturePixels prepared)
    {
        _renderer = renderer;
        _prepared = prepared;
    }

    public int Count => _textures.Count;

    public SDL_Texture* Get(Picture picture, int width, int height)
    {
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        var key = (picture.Key, width, height);
        if (_textures.TryGetValue(key, out var existing)) return (SDL_Texture*)existing;
        var span = Pixels(picture, width, height);
        var texture = SDL_CreateTexture(_renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture is not null)
        {
            fixed (byte* p = span)
                SDL_UpdateTexture(texture, null, (IntPtr)p, width * 4);
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }
        // A failed creation is stored too, as zero: the same key then gives null without another
        // try until Clear, which skips it.
        _textures[key] = (nint)texture;
        return texture;
    }

    Span<byte> Pixels(Picture picture, int width, int height)
    {
        if (_prepared.Take(picture.Key, width, height) is { } ready) return ready;
        int size = width * height * 4;
        // The buffer only grows, so a smaller picture uses just its front part.
        if (_pixels.Length < size) _pixels = new byte[size];
        var span = _pixels.AsSpan(0, size);
        // Earlier pixels may remain from the last picture and would show wherever this one draws
        // nothing.
        span.Clear();
        picture.Rasterize(width, height, span);
        return span;
    }

    public void Clear()
    {
        foreach (var t in _textures.Values)
            if (t != 0) SDL_DestroyTexture((SDL_Texture*)t);
        _textures.Clear();
    }

    public void Dispose() => Clear();
}
