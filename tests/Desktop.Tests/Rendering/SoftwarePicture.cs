using SDL;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>An SDL software renderer drawing into memory, as the window's does into the window.</summary>
public sealed unsafe class SoftwarePicture : IDisposable
{
    static readonly Task<FontSet> Fonts = FontSet.LoadInBackground();
    readonly SDL_Surface* _surface;
    readonly SDL_Renderer* _sdl;
    readonly SdlRenderer _renderer;

    public SoftwarePicture(int width, int height)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _sdl = SDL_CreateSoftwareRenderer(_surface);
        Assert.True(_sdl is not null, SDL_GetError());
        _renderer = new SdlRenderer(_sdl, new ListLog(), Fonts, new PicturePixels(), width, height);
    }

    public void Draw(DrawList list, IReadOnlyList<RectF>? parts)
    {
        _renderer.Draw(list, parts);
        SDL_RenderPresent(_sdl);
    }

    /// <summary>SDL's own fill of each rectangle (logical units, y down) in the colour, opaque, over what is drawn.</summary>
    public void FillBySdl(IEnumerable<SDL_FRect> rects, SDL_FColor color)
    {
        SDL_SetRenderDrawBlendMode(_sdl, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(_sdl, color.r, color.g, color.b, 1);
        foreach (var rect in rects)
        {
            var r = rect;
            SDL_RenderFillRect(_sdl, &r);
        }
        SDL_RenderPresent(_sdl);
    }

    /// <summary>How many pixels differ by more than the tolerance in a colour, and the first of them.</summary>
    public (int Count, string First) Compare(SoftwarePicture other, int tolerance)
    {
        int count = 0;
        string first = "";
        for (int y = 0; y < _surface->h; y++)
        {
            var a = new ReadOnlySpan<byte>((byte*)_surface->pixels + y * _surface->pitch, _surface->w * 4);
            var b = new ReadOnlySpan<byte>((byte*)other._surface->pixels + y * other._surface->pitch, _surface->w * 4);
            for (int i = 0; i < a.Length; i++)
            {
                // The fourth byte of a pixel is padding the window never shows.
                if ((i & 3) == 3 || Math.Abs(a[i] - b[i]) <= tolerance) continue;
                if (count++ == 0) first = $"({i / 4}, {y})";
                i |= 3;
            }
        }
        return (count, first);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyRenderer(_sdl);
        SDL_DestroySurface(_surface);
    }
}
