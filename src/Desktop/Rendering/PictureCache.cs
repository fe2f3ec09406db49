using System.Runtime.InteropServices;
using SDL;
using Sudoku.Desktop.Rendering.Software;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>Textures of pictures rasterised at the pixel size they are drawn at, by (key, width, height).</summary>
public sealed unsafe class PictureCache : IDisposable
{
    public const int MaxSide = 4096;
    const long MostBytes = 128L << 20;

    readonly SDL_Renderer* _renderer;
    readonly PicturePixels _prepared;
    readonly bool _software;
    readonly Dictionary<(string, int, int), nint> _textures = new();
    readonly HashSet<nint> _opaque = new();
    // Textures whose pixels are being made on another thread: whether they come out opaque.
    readonly Dictionary<nint, Task<bool>> _making = new();
    long _bytes;

    public PictureCache(SDL_Renderer* renderer, PicturePixels prepared, bool software)
    {
        _renderer = renderer;
        _prepared = prepared;
        _software = software;
    }

    public int Count => _textures.Count;

    /// <summary>Bytes of the pictures' textures.</summary>
    public long Bytes => _bytes;

    /// <summary>The picture at that pixel size, or with <paramref name="part"/> only that part of it.</summary>
    public SDL_Texture* Get(Picture picture, int width, int height, PixelRect? part = null)
    {
        var texture = Texture(picture, width, height, part, ahead: false);
        if (texture is not null && _making.Count > 0 && _making.Remove((nint)texture, out var making)) Finish(texture, making.Result);
        return texture;
    }

    /// <summary>Starts the picture at that pixel size for a command too small to see yet (a card about to grow in):
    /// its texture is made now and, for the software renderer, its pixels on another thread, which <see cref="Get"/>
    /// waits for. At 2160x3840 a card's 16 MB made on the frame thread cost most of a panel's first frame.</summary>
    public void MakeAhead(Picture picture, int width, int height) => Texture(picture, width, height, null, ahead: true);

    SDL_Texture* Texture(Picture picture, int width, int height, PixelRect? part, bool ahead)
    {
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        var shown = part ?? new PixelRect(0, 0, width, height);
        var key = part is null ? (picture.Key, width, height) : ($"{picture.Key} {shown} of {width}x{height}", shown.Width, shown.Height);
        if (_textures.TryGetValue(key, out var existing)) return (SDL_Texture*)existing;
        var texture = Textures.Create(_renderer, shown.Width, shown.Height, _software);
        if (texture is not null) Upload(texture, picture, width, height, part, ahead);
        _textures[key] = (nint)texture;
        _bytes += (long)shown.Width * shown.Height * 4;
        return texture;
    }

    /// <summary>Makes the picture in the pixels the software renderer keeps in the texture itself (now, or on another
    /// thread <paramref name="ahead"/> of its use), else aside; aside where the texture cannot be reached or its rows
    /// are not packed, and so cannot take the picture's.</summary>
    void Upload(SDL_Texture* texture, Picture picture, int width, int height, PixelRect? part, bool ahead)
    {
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        var shown = part ?? new PixelRect(0, 0, width, height);
        byte* pixels = Textures.Lock(texture, out int pitch);
        if (pixels is null || pitch != shown.Width * 4)
        {
            if (pixels is not null) Textures.Unlock(texture);
            MakeAside(texture, picture, width, height, part);
            return;
        }
        var ready = part is null ? _prepared.Take(picture.Key, width, height) : null;
        var at = (nint)pixels;
        if (ahead) _making[(nint)texture] = Task.Run(() => MakeInPlace((byte*)at, picture, width, height, part, ready));
        else Finish(texture, MakeInPlace(pixels, picture, width, height, part, ready));
    }

    /// <summary>Readies the texture's pixels, makes the picture in them (unless it was made ahead, then copied) and
    /// turns them into the texture's byte order; tells whether every pixel is opaque.</summary>
    static bool MakeInPlace(byte* pixels, Picture picture, int width, int height, PixelRect? part, byte[]? ready)
    {
        var shown = part ?? new PixelRect(0, 0, width, height);
        ArgbInPlace.Ready(pixels, shown.Width, shown.Height, ready);
        if (ready is null) Rasterize(picture, width, height, part, new Span<byte>(pixels, shown.Width * shown.Height * 4));
        return ArgbInPlace.FromRgba(pixels, shown.Width, shown.Height);
    }

    void Finish(SDL_Texture* texture, bool opaque)
    {
        Textures.Unlock(texture);
        if (opaque) _opaque.Add((nint)texture);
    }

    /// <summary>Rasterises into memory of its own that goes back to the system at once: a window-sized picture
    /// would otherwise leave a buffer of its size behind for good.</summary>
    void MakeAside(SDL_Texture* texture, Picture picture, int width, int height, PixelRect? part)
    {
        var shown = part ?? new PixelRect(0, 0, width, height);
        int size = shown.Width * shown.Height * 4;
        byte* scratch = null;
        try
        {
            Span<byte> span;
            if (part is null && _prepared.Take(picture.Key, width, height) is { } ready) span = ready;
            else
            {
                scratch = (byte*)NativeMemory.AllocZeroed((nuint)size);
                span = new Span<byte>(scratch, size);
                Rasterize(picture, width, height, part, span);
            }
            fixed (byte* p = span)
                Textures.Upload(texture, null, p, shown.Width * 4);
            if (AllOpaque(span)) _opaque.Add((nint)texture);
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    static void Rasterize(Picture picture, int width, int height, PixelRect? part, Span<byte> rgba)
    {
        if (part is { } some) picture.RasterizePart(width, height, some, rgba);
        else picture.Rasterize(width, height, rgba);
    }

    /// <summary>Whether every pixel of the texture is opaque: drawn untinted, it needs no blending.</summary>
    public bool IsOpaque(SDL_Texture* texture) => _opaque.Contains((nint)texture);

    static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    /// <summary>Between frames: past a bound on their memory, every texture goes and those still drawn are made again.</summary>
    public void Trim()
    {
        if (_bytes > MostBytes) Clear();
    }

    public void Clear()
    {
        foreach (var (texture, making) in _making) Finish((SDL_Texture*)texture, making.Result);
        _making.Clear();
        foreach (var t in _textures.Values)
            if (t != 0) SDL_DestroyTexture((SDL_Texture*)t);
        _textures.Clear();
        _opaque.Clear();
        _bytes = 0;
    }

    public void Dispose() => Clear();
}
