using SDL;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>What the software renderer draws into its pixels itself: an opaque upright fill (see
/// <see cref="OpaqueFill"/>), a translucent one, blended in parallel bands (see <see cref="TranslucentFill"/>), a tinted picture or glyph drawn at its own size (see
/// <see cref="TintedCopy"/>), and the kept picture under a panel's shade (see <see cref="ShadeBackdrop"/>). SDL
/// blends these one pixel at a time, which cost most of a frame.</summary>
public sealed unsafe class SoftwareShading : IDisposable
{
    readonly SDL_Renderer* _renderer;
    readonly StretchedPictures _stretched = new();

    public SoftwareShading(SDL_Renderer* renderer) => _renderer = renderer;

    public ShadeBackdrop Backdrop { get; } = new();

    /// <summary>How the frame being drawn lays units onto pixels, looked up once a frame rather than for every
    /// picture and glyph.</summary>
    public Presentation? Presentation { get; private set; }

    public void BeginFrame() => Presentation = Rendering.Presentation.Of(_renderer);

    /// <summary>Whether a part of the window is being drawn again, cut to the surface's clip.</summary>
    public bool InPart { get; private set; }

    // The part's clip in pixels, as SDL sets it on the surface; null when it cannot be told.
    SDL_Rect? _partClip;

    /// <summary>A part of the window is drawn again, under the clip (logical units, y down) just given to SDL.</summary>
    public void BeginPart(SDL_Rect clip)
    {
        InPart = true;
        _partClip = Presentation?.Clip(clip);
    }

    public void EndParts() => InPart = false;

    /// <summary>The pixels the part being drawn is clipped to; null when they cannot be told.</summary>
    public SDL_Rect? PartPixels => _partClip;

    /// <summary>Paints the part's background, once SDL has drawn what it queued; false when SDL must.</summary>
    public bool TryPaintPart(Color background) => _partClip is { } clip && TryPaint(clip, background);

    /// <summary>The pixels the software renderer draws into: its window's, or the surface it was made for.</summary>
    public SDL_Surface* Target()
    {
        var window = SDL_GetRenderWindow(_renderer);
        return window is not null ? SDL_GetWindowSurface(window)
            : (SDL_Surface*)SDL_GetPointerProperty(SDL_GetRendererProperties(_renderer), SDL_PROP_RENDERER_SURFACE_POINTER, IntPtr.Zero);
    }

    /// <summary>Blends an upright plain fill once SDL has drawn what it queued before, over the pixels there or over
    /// <paramref name="under"/> (the kept backdrop); false when the pixels cannot be reached this way.</summary>
    public bool TryBlend(in DrawCommand cmd, float canvasWidth, float canvasHeight, byte* under)
    {
        var t = cmd.Transform;
        if (t.M12 != 0 || t.M21 != 0) return false;
        var surface = Target();
        if (!TranslucentFill.Fits(surface)) return false;
        SDL_FRect shown;
        if (!SDL_GetRenderLogicalPresentationRect(_renderer, &shown)) return false;
        var pixels = ToPixels(cmd.Bounds, shown, canvasWidth, canvasHeight);
        SDL_FlushRenderer(_renderer);
        if (Bounded(surface, pixels) is { } bounded) TranslucentFill.Blend(surface, bounded, cmd.Color, under);
        return true;
    }

    /// <summary>Paints an opaque fill over the rectangle (logical units, y down) on the pixels SDL would fill, once
    /// SDL has drawn what it queued; false when the window cannot be reached this way.</summary>
    public bool TryFill(SDL_FRect at, Color color) => Presentation is { } presentation && TryPaint(presentation.Pixels(at), color);

    bool TryPaint(SDL_Rect pixels, Color color)
    {
        var surface = Target();
        if (!TintedCopy.Fits(surface)) return false;
        SDL_FlushRenderer(_renderer);
        if (Bounded(surface, pixels) is { } bounded) OpaqueFill.Paint(surface, bounded, color);
        return true;
    }

    /// <summary>Blends the texture's <paramref name="source"/> pixels, tinted, onto the window over the rectangle
    /// <paramref name="at"/> (logical units, y down), once SDL has drawn what it queued: copied as they are where the
    /// rectangle is their size, else each from the nearest. False when the texture or the window cannot be reached
    /// this way, and SDL must draw it.</summary>
    public bool TryCopy(SDL_Texture* texture, SDL_Rect source, SDL_FRect at, Color tint)
    {
        var surface = Target();
        if (!TintedCopy.Fits(surface) || !Textures.CanLock(texture)) return false;
        if (Presentation is not { } presentation) return false;
        // A rectangle within half a pixel of the picture's size is that size.
        var drawn = presentation.Pixels(at);
        bool ownSize = MathF.Abs(at.w * presentation.Across - source.w) < 0.5f && MathF.Abs(at.h * presentation.Down - source.h) < 0.5f;
        if (ownSize) (drawn.w, drawn.h) = (source.w, source.h);
        SDL_FlushRenderer(_renderer);
        if (Bounded(surface, drawn) is not { } bounded) return true;
        byte* pixels = Textures.Lock(texture, out int pitch);
        if (pixels is null) return false;
        if (ownSize)
        {
            long first = (long)(source.y + bounded.y - drawn.y) * pitch + (source.x + bounded.x - drawn.x) * 4L;
            TintedCopy.Blend(surface, bounded, pixels + first, pitch, tint);
        }
        else ScaledTintedCopy.Blend(surface, drawn, bounded, pixels + (long)source.y * pitch + source.x * 4L, pitch, source.w, source.h, tint);
        Textures.Unlock(texture);
        return true;
    }

    /// <summary>Blends a picture drawn at another size than its own over the rectangle <paramref name="at"/>
    /// (logical units, y down), smoothed as SDL smooths it: SDL stretches the picture to the drawn size, then this
    /// blends it, where SDL would blend that stretched picture one pixel at a time. False when the texture or the
    /// window cannot be reached this way.</summary>
    public bool TryStretch(SDL_Texture* texture, SDL_FRect at, Color tint)
    {
        var surface = Target();
        if (!TintedCopy.Fits(surface) || !Textures.CanLock(texture) || Presentation is not { } presentation) return false;
        var drawn = presentation.Pixels(at);
        SDL_FlushRenderer(_renderer);
        if (drawn.w <= 0 || drawn.h <= 0 || Bounded(surface, drawn) is not { } bounded) return true;
        byte* pixels = Textures.Lock(texture, out int pitch);
        if (pixels is null) return false;
        var stretched = _stretched.Get(texture, pixels, pitch, drawn.w, drawn.h);
        if (stretched is not null)
        {
            long first = (long)(bounded.y - drawn.y) * stretched->pitch + (bounded.x - drawn.x) * 4L;
            TintedCopy.Blend(surface, bounded, (byte*)stretched->pixels + first, stretched->pitch, tint);
        }
        Textures.Unlock(texture);
        return stretched is not null;
    }

    /// <summary>The pixels cut to the surface, and while a part is drawn to its clip: once SDL has drawn, the
    /// part's clip is on the surface in pixels, rounded as SDL rounds it, and what is blended must end exactly
    /// where the repainted pixels end, or a line along the edge would be blended twice or not at all.</summary>
    SDL_Rect? Bounded(SDL_Surface* surface, SDL_Rect pixels)
    {
        var limit = new SDL_Rect { w = surface->w, h = surface->h };
        if (InPart && _partClip is { } clip) limit = clip;
        else if (InPart) SDL_GetSurfaceClipRect(surface, &limit);
        SDL_Rect bounded;
        return SDL_GetRectIntersection(&pixels, &limit, &bounded) ? bounded : null;
    }

    /// <summary>Canvas units (y up) to the window's pixels (y down), edges rounded to the nearest pixel.</summary>
    static SDL_Rect ToPixels(RectF area, SDL_FRect shown, float canvasWidth, float canvasHeight)
    {
        float sx = shown.w / canvasWidth, sy = shown.h / canvasHeight;
        int x0 = (int)MathF.Round(shown.x + area.X * sx), x1 = (int)MathF.Round(shown.x + area.XMax * sx);
        int y0 = (int)MathF.Round(shown.y + (canvasHeight - area.YMax) * sy), y1 = (int)MathF.Round(shown.y + (canvasHeight - area.Y) * sy);
        return new SDL_Rect { x = x0, y = y0, w = x1 - x0, h = y1 - y0 };
    }

    /// <summary>The frame is drawn: what only it could use goes.</summary>
    public void EndFrame() => _stretched.Clear();

    public void Dispose()
    {
        Backdrop.Dispose();
        _stretched.Dispose();
    }
}
