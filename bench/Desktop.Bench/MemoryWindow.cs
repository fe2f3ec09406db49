using SDL;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Bench;

/// <summary>SDL's software renderer drawing into memory, as the window's does into the window.</summary>
public sealed unsafe class MemoryWindow : IDisposable
{
    static readonly Task<FontSet> Fonts = FontSet.LoadInBackground();
    readonly SDL_Surface* _surface;
    readonly SDL_Renderer* _sdl;
    readonly SdlRenderer _renderer;
    DrawList? _shown;

    public MemoryWindow(int width, int height)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _sdl = SDL_CreateSoftwareRenderer(_surface);
        _renderer = new SdlRenderer(_sdl, new ListLog(), Fonts, new PicturePixels(), width, height);
    }

    /// <summary>Draws the list as the window does: whole the first time, then only what changed.</summary>
    public void Show(DrawList list)
    {
        _renderer.Draw(list, _shown is null ? null : list.ChangedAreas(_shown));
        SDL_RenderPresent(_sdl);
        _shown = list;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyRenderer(_sdl);
        SDL_DestroySurface(_surface);
    }
}
