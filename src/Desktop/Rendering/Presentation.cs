using SDL;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>How a renderer's logical presentation lays canvas units onto the window's pixels: the rectangle it
/// shows them in, and the pixels a unit takes across and down (its whole pixels over its whole units, a hair off
/// the canvas's own scale).</summary>
public readonly record struct Presentation(SDL_FRect Shown, float Across, float Down)
{
    public static unsafe Presentation? Of(SDL_Renderer* renderer)
    {
        SDL_FRect shown;
        int width, height;
        SDL_RendererLogicalPresentation mode;
        if (!SDL_GetRenderLogicalPresentationRect(renderer, &shown) || !SDL_GetRenderLogicalPresentation(renderer, &width, &height, &mode)
            || width <= 0 || height <= 0)
            return null;
        return new Presentation(shown, shown.w / width, shown.h / height);
    }

    /// <summary>A picture made at the size it is drawn at, placed on whole pixels: the software renderer copies it
    /// as it is, where a size a fraction of a pixel off makes it scale the whole picture again for every part drawn.
    /// The renderer rounds down: a sixty-fourth of a pixel more keeps it from falling a pixel short.</summary>
    public SDL_FRect OnWholePixels(SDL_FRect rect, float width, float height)
    {
        const float Nudge = 1f / 64;
        return new SDL_FRect
        {
            x = (MathF.Round(rect.x * Across) + Nudge) / Across,
            y = (MathF.Round(rect.y * Down) + Nudge) / Down,
            w = (width + Nudge) / Across,
            h = (height + Nudge) / Down,
        };
    }

    /// <summary>Where SDL puts a copy over the rectangle (logical units, y down): scaled to pixels and each of its
    /// numbers cut to a whole one.</summary>
    public SDL_Rect Pixels(SDL_FRect rect) => new()
    {
        x = (int)Shown.x + (int)(rect.x * Across),
        y = (int)Shown.y + (int)(rect.y * Down),
        w = (int)(rect.w * Across),
        h = (int)(rect.h * Down),
    };

    /// <summary>The pixels SDL limits drawing to under a clip rectangle (logical units, y down): its corner rounded
    /// down and its size up, within the shown rectangle.</summary>
    public SDL_Rect Clip(SDL_Rect clip)
    {
        int x0 = (int)Shown.x, y0 = (int)Shown.y;
        int x = x0 + (int)MathF.Floor(clip.x * Across), y = y0 + (int)MathF.Floor(clip.y * Down);
        int right = Math.Min(x + (int)MathF.Ceiling(clip.w * Across), x0 + (int)Shown.w);
        int bottom = Math.Min(y + (int)MathF.Ceiling(clip.h * Down), y0 + (int)Shown.h);
        x = Math.Max(x, x0);
        y = Math.Max(y, y0);
        return new SDL_Rect { x = x, y = y, w = Math.Max(right - x, 0), h = Math.Max(bottom - y, 0) };
    }
}
