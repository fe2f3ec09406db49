using SDL;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>Shows what the renderer drew. Where the renderer draws into the window's own pixels and only parts
/// were drawn, only those parts go to the display: handing it the whole window costs more than drawing a change.</summary>
public sealed unsafe class WindowPresenter(SDL_Renderer* renderer, bool keepsPicture)
{
    SDL_Rect[] _rects = [];

    /// <param name="drawn">The parts drawn, in canvas units of a canvas <paramref name="canvasWidth"/> by
    /// <paramref name="canvasHeight"/> (y up); null when the whole window was.</param>
    public void Present(IReadOnlyList<RectF>? drawn, float canvasWidth, float canvasHeight)
    {
        if (drawn is null || !keepsPicture)
        {
            SDL_RenderPresent(renderer);
            return;
        }
        int count = ToPixels(drawn, canvasWidth, canvasHeight);
        SDL_FlushRenderer(renderer);
        if (count == 0) return;
        fixed (SDL_Rect* rects = _rects)
            if (!SDL_UpdateWindowSurfaceRects(SDL_GetRenderWindow(renderer), rects, count)) SDL_RenderPresent(renderer);
    }

    /// <summary>The parts as window pixels, cut to the window (the display refuses a rectangle reaching past it);
    /// gives how many are left. The software renderer's clipped drawing reaches a few pixels past a part's edge,
    /// so each is shown a little wider.</summary>
    int ToPixels(IReadOnlyList<RectF> drawn, float canvasWidth, float canvasHeight)
    {
        SDL_FRect view;
        SDL_GetRenderLogicalPresentationRect(renderer, &view);
        int w, h;
        SDL_GetRenderOutputSize(renderer, &w, &h);
        // The logical presentation is sized in whole units and whole pixels.
        float across = view.w / MathF.Round(canvasWidth), down = view.h / MathF.Round(canvasHeight);
        int pad = Math.Max(4, (int)MathF.Ceiling(4 * MathF.Max(across, down)));
        if (_rects.Length < drawn.Count) _rects = new SDL_Rect[drawn.Count];
        int count = 0;
        foreach (var part in drawn)
        {
            int x0 = Math.Max(0, (int)MathF.Floor(view.x + part.X * across) - pad);
            int y0 = Math.Max(0, (int)MathF.Floor(view.y + (canvasHeight - part.YMax) * down) - pad);
            int x1 = Math.Min(w, (int)MathF.Ceiling(view.x + part.XMax * across) + pad);
            int y1 = Math.Min(h, (int)MathF.Ceiling(view.y + (canvasHeight - part.Y) * down) + pad);
            if (x0 < x1 && y0 < y1) _rects[count++] = new SDL_Rect { x = x0, y = y0, w = x1 - x0, h = y1 - y0 };
        }
        return count;
    }
}
