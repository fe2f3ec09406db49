using System.Runtime.CompilerServices;
using SDL;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>Runs each pixel routine once on a small surface, off the frame thread, in the build that compiles code as
/// it runs. The routines are compiled fully optimised on their first call (run unoptimised, one cost a 4K frame
/// several times its time), and the first frame that needs one, a panel's first at 2160x3840, would wait for it.</summary>
public static unsafe class PixelWarmUp
{
    const int Width = 64, Height = 2;

    public static void Start()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled) Task.Run(Run);
    }

    static void Run()
    {
        var surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (surface is null) return;
        var picture = new byte[Width * Height * 4];
        var copy = new byte[picture.Length];
        var area = new SDL_Rect { w = Width, h = Height };
        fixed (byte* source = picture)
        fixed (byte* made = copy)
        {
            OpaqueFill.Paint(surface, area, Color.White);
            TranslucentFill.Blend(surface, area, new Color(0, 0, 0, 0.5f));
            foreach (var tint in (ReadOnlySpan<Color>)[Color.White, new Color(1, 1, 1, 0.5f)])
            {
                TintedCopy.Blend(surface, area, source, Width * 4, tint);
                ScaledTintedCopy.Blend(surface, area, area, source, Width * 4, Width / 2, Height, tint);
            }
            ArgbInPlace.Ready(made, Width, Height, picture);
            ArgbInPlace.FromRgba(made, Width, Height);
        }
        using (var backdrop = new ShadeBackdrop()) backdrop.Keep(surface, new DrawList(Width, Height, Color.White), 0, 1);
        SDL_DestroySurface(surface);
    }
}
