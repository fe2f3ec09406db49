using SDL;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>What the software renderer draws into its pixels itself: a translucent upright fill, blended in parallel
/// bands (see <see cref="TranslucentFill"/>), and the kept picture under a panel's shade (see
/// <see cref="ShadeBackdrop"/>). SDL blends a fill one pixel at a time, which cost most of a frame at large sizes.</summary>
public sealed unsafe class SoftwareShading : IDisposable
{
    readonly SDL_Renderer* _renderer;

    public SoftwareShading(SDL_Renderer* renderer) => _renderer = renderer;

    public ShadeBackdrop Backdrop { get; } = new();

    /// <summary>The pixels the software renderer draws into: its window's, or the surface it was made for.</summary>
    public SDL_Surface* Target()
    {
        var window = SDL_GetRenderWindow(_renderer);
        return window is not null ? SDL_GetWindowSurface(window)
            : (SDL_Surface*)SDL_GetPointerProperty(SDL_GetRendererProperties(_renderer), SDL_PROP_RENDERER_SURFACE_POINTER, IntPtr.Zero);
    }

    /// <summary>Blends an upright plain fill once SDL has drawn what it queued before, over the pixels there or over
    /// <paramref name="under"/> (the kept backdrop); false when the pixels cannot be reached this way.</summary>
    public bool TryBlend(in DrawCommand cmd, float canvasWidth, float canvasHeight, bool inPart, byte* under)
    {
        var t = cmd.Transform;
        if (t.M12 != 0 || t.M21 != 0) return false;
        var surface = Target();
        if (!TranslucentFill.Fits(surface)) return false;
        SDL_FRect shown;
        if (!SDL_GetRenderLogicalPresentationRect(_renderer, &shown)) return false;
        var pixels = ToPixels(cmd.Bounds, shown, canvasWidth, canvasHeight);
        SDL_FlushRenderer(_renderer);
        // Drawn, the part's clip is on the surface in pixels, rounded as SDL rounds it: the shade must end exactly
        // where the repainted pixels end, or a line along the edge would be shaded twice or not at all.
        var limit = new SDL_Rect { w = surface->w, h = surface->h };
        if (inPart) SDL_GetSurfaceClipRect(surface, &limit);
        SDL_Rect bounded;
        if (SDL_GetRectIntersection(&pixels, &limit, &bounded)) TranslucentFill.Blend(surface, bounded, cmd.Color, under);
        return true;
    }

    /// <summary>Canvas units (y up) to the window's pixels (y down), edges rounded to the nearest pixel.</summary>
    static SDL_Rect ToPixels(RectF area, SDL_FRect shown, float canvasWidth, float canvasHeight)
    {
        float sx = shown.w / canvasWidth, sy = shown.h / canvasHeight;
        int x0 = (int)MathF.Round(shown.x + area.X * sx), x1 = (int)MathF.Round(shown.x + area.XMax * sx);
        int y0 = (int)MathF.Round(shown.y + (canvasHeight - area.YMax) * sy), y1 = (int)MathF.Round(shown.y + (canvasHeight - area.Y) * sy);
        return new SDL_Rect { x = x0, y = y0, w = x1 - x0, h = y1 - y0 };
    }

    public void Dispose() => Backdrop.Dispose();
}
