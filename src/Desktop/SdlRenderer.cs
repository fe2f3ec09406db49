using System.Numerics;
using SDL;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Plays a draw list back with SDL's renderer. The canvas is the logical presentation (letterboxed, though the canvas follows the window's proportions, so any
/// bar is under a pixel);
/// canvas y goes up, SDL's down, so every point is flipped. Pictures and glyphs are rasterised at the real pixel
/// size: rectangle size times the canvas-to-window scale (the object's own scale is left out, so animating it
/// makes no new textures).</summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* _renderer;
    readonly PictureCache _pictures;
    readonly TextRenderer _text;
    readonly SDL_Vertex[] _quad = new SDL_Vertex[4];
    static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    const float CropBleed = 4;
    float _scale = -1;

    public SdlRenderer(SDL_Renderer* renderer, ILog log, Task<FontSet> fonts, PicturePixels prepared, float canvasWidth, float canvasHeight)
    {
        _renderer = renderer;
        KeepsPicture = SDL_GetRendererName(renderer) == "software";
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        _pictures = new PictureCache(renderer, prepared);
        _text = new TextRenderer(renderer, log, fonts);
        SDL_SetRenderLogicalPresentation(renderer, (int)MathF.Round(canvasWidth), (int)MathF.Round(canvasHeight),
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>The canvas of the last list drawn; it follows the window's shape.</summary>
    public float CanvasWidth { get; private set; }
    public float CanvasHeight { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => _scale;

    public (int width, int height) OutputSize()
    {
        int w, h;
        SDL_GetRenderOutputSize(_renderer, &w, &h);
        return (w, h);
    }

    /// <summary>Draws the list into the back buffer (the caller presents). With <paramref name="area"/> (canvas
    /// units) only that part is drawn again: for a renderer that keeps its last picture.</summary>
    public void Draw(DrawList list, RectF? area = null)
    {
        if (list.CanvasWidth != CanvasWidth || list.CanvasHeight != CanvasHeight)
        {
            CanvasWidth = list.CanvasWidth;
            CanvasHeight = list.CanvasHeight;
            SDL_SetRenderLogicalPresentation(_renderer, (int)MathF.Round(CanvasWidth), (int)MathF.Round(CanvasHeight),
                SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        }
        var (w, h) = OutputSize();
        float scale = MathF.Min(w / CanvasWidth, h / CanvasHeight);
        if (scale != _scale)
        {
            if (_scale > 0) { _pictures.Clear(); _text.ClearCaches(); }
            _scale = scale;
        }
        _pictures.Trim();
        _text.Trim();
        var bg = list.Background;
        SDL_SetRenderDrawColorFloat(_renderer, bg.R, bg.G, bg.B, 1f);
        RectF? clip = area is { } part ? ClipTo(part) : null;
        if (clip is null) SDL_RenderClear(_renderer);
        foreach (var cmd in list.Commands)
        {
            if (clip is { } redrawn && !redrawn.Overlaps(cmd.Bounds)) continue;
            if (cmd.IsText) _text.Draw(cmd, scale, CanvasHeight);
            else DrawQuad(cmd, scale, clip);
        }
        if (area is not null) SDL_SetRenderClipRect(_renderer, null);
    }

    /// <summary>Limits drawing to the area (a unit wider for smoothed edges, in whole units) and paints its
    /// background, since clearing would ignore the clip; gives the clipped area in canvas units.</summary>
    RectF ClipTo(RectF area)
    {
        int x = (int)MathF.Floor(area.X) - 1, y = (int)MathF.Floor(CanvasHeight - area.YMax) - 1;
        var clip = new SDL_Rect { x = x, y = y, w = (int)MathF.Ceiling(area.XMax) + 1 - x, h = (int)MathF.Ceiling(CanvasHeight - area.Y) + 1 - y };
        SDL_SetRenderClipRect(_renderer, &clip);
        SDL_RenderFillRect(_renderer, null);
        return new RectF(clip.x, CanvasHeight - clip.y - clip.h, clip.w, clip.h);
    }

    /// <summary>Whether this is SDL's software renderer, which draws into the window's own pixels and keeps them
    /// between frames, so a part of the window can be drawn again alone.</summary>
    public bool KeepsPicture { get; }

    void DrawQuad(in DrawCommand cmd, float scale, RectF? clip)
    {
        var r = cmd.Rect;
        SDL_Texture* texture = null;
        if (cmd.Picture is { } picture)
        {
            var (w, h) = PicturePixels.PixelSize(r, scale);
            texture = _pictures.Get(picture, w, h);
            if (texture is null) return;
            bool opaque = cmd.Color.A >= 1 && _pictures.IsOpaque(texture);
            SDL_SetTextureBlendMode(texture, opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        }
        var color = new SDL_FColor { r = cmd.Color.R, g = cmd.Color.G, b = cmd.Color.B, a = cmd.Color.A };
        var t = cmd.Transform;
        if (clip is { } part && t.M12 == 0 && t.M21 == 0)
        {
            if (!Crop(t.Apply(new Vector2(r.X, r.YMax)), t.Apply(new Vector2(r.XMax, r.Y)), part, color)) return;
        }
        else
        {
            Set(0, t.Apply(new Vector2(r.X, r.YMax)), 0, 0, color);
            Set(1, t.Apply(new Vector2(r.XMax, r.YMax)), 1, 0, color);
            Set(2, t.Apply(new Vector2(r.XMax, r.Y)), 1, 1, color);
            Set(3, t.Apply(new Vector2(r.X, r.Y)), 0, 1, color);
        }
        fixed (SDL_Vertex* v = _quad)
        fixed (int* i = QuadIndices)
            SDL_RenderGeometry(_renderer, texture, v, 4, i, 6);
    }

    /// <summary>An upright quad from texture corner (0, 0) at <paramref name="a"/> to (1, 1) at <paramref name="b"/>,
    /// cut down to the part redrawn, so the software renderer scales and blends only what shows; false if none does.</summary>
    bool Crop(Vector2 a, Vector2 b, RectF part, SDL_FColor color)
    {
        // The cut edges stay outside the clip: sampled right at its edge, a cut picture rounds differently from the
        // whole one drawn before and leaves a light seam where the two meet.
        float x0 = MathF.Max(MathF.Min(a.X, b.X), part.X - CropBleed), x1 = MathF.Min(MathF.Max(a.X, b.X), part.XMax + CropBleed);
        float y0 = MathF.Max(MathF.Min(a.Y, b.Y), part.Y - CropBleed), y1 = MathF.Min(MathF.Max(a.Y, b.Y), part.YMax + CropBleed);
        if (x0 >= x1 || y0 >= y1) return false;
        float U(float x) => (x - a.X) / (b.X - a.X);
        float V(float y) => (y - a.Y) / (b.Y - a.Y);
        Set(0, new Vector2(x0, y1), U(x0), V(y1), color);
        Set(1, new Vector2(x1, y1), U(x1), V(y1), color);
        Set(2, new Vector2(x1, y0), U(x1), V(y0), color);
        Set(3, new Vector2(x0, y0), U(x0), V(y0), color);
        return true;
    }

    void Set(int i, Vector2 p, float u, float v, SDL_FColor color) => _quad[i] = new SDL_Vertex
    {
        position = new SDL_FPoint { x = p.X, y = CanvasHeight - p.Y },
        color = color,
        tex_coord = new SDL_FPoint { x = u, y = v },
    };

    /// <summary>Window coordinates (SDL's, y down) to canvas units (y up), through the letterbox.</summary>
    public Vector2 WindowToCanvas(float x, float y)
    {
        float cx, cy;
        SDL_RenderCoordinatesFromWindow(_renderer, x, y, &cx, &cy);
        return new Vector2(cx, CanvasHeight - cy);
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _text.Dispose();
    }
}
