using System.Numerics;
using SDL;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering.Software;
using Sudoku.Desktop.Text;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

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
    readonly SoftwareShading _shading;
    readonly SDL_Vertex[] _quad = new SDL_Vertex[4];
    static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    float _scale = -1;
    // The list the window shows, drawn at that scale.
    DrawList? _shown;
    float _shownScale;
    bool _fillsBlend = true;

    public SdlRenderer(SDL_Renderer* renderer, ILog log, Task<FontSet> fonts, PicturePixels prepared, float canvasWidth, float canvasHeight)
    {
        _renderer = renderer;
        KeepsPicture = SDL_GetRendererName(renderer) == "software";
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        _shading = new SoftwareShading(renderer);
        if (KeepsPicture) PixelWarmUp.Start();
        _pictures = new PictureCache(renderer, prepared, KeepsPicture);
        _text = new TextRenderer(renderer, log, fonts, KeepsPicture ? _shading : null);
        SDL_SetRenderLogicalPresentation(renderer, (int)MathF.Round(canvasWidth), (int)MathF.Round(canvasHeight),
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>The canvas of the last list drawn; it follows the window's shape.</summary>
    public float CanvasWidth { get; private set; }
    public float CanvasHeight { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => _scale;

    public (int Width, int Height) OutputSize()
    {
        int w, h;
        SDL_GetRenderOutputSize(_renderer, &w, &h);
        return (w, h);
    }

    /// <summary>Draws the list into the back buffer (the caller presents). With <paramref name="parts"/> (canvas
    /// units) only those parts are drawn again: for a renderer that keeps its last picture. Gives the parts drawn
    /// (in whole canvas units around them), or null when the whole window was.</summary>
    public IReadOnlyList<RectF>? Draw(DrawList list, IReadOnlyList<RectF>? parts = null)
    {
        // A copy of the window still being made ends before SDL touches the window (after a resize it makes it anew).
        _shading.Backdrop.Settle();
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
        _shading.BeginFrame();
        var fitted = _text.Fit(list, scale);
        bool shades = KeepsPicture && TranslucentFill.Fits(_shading.Target());
        int shade = shades ? ShadeBackdrop.ShadeIndex(list) : -1;
        if (shade < 0) _shading.Backdrop.Release();
        var frame = new Frame(list, fitted, scale, shade, parts is null || (parts.Count == 1 && Covers(parts[0])));
        if (shade >= 0 && parts is not null) KeepShownUnder(frame);
        var last = _shownScale == scale ? _shown : null;
        (_shown, _shownScale) = (list, scale);
        if (parts is null)
        {
            SetDrawColor(list.Background);
            SDL_RenderClear(_renderer);
            DrawCommands(frame, null);
            _shading.EndFrame();
            return null;
        }
        // A shade blended over its kept backdrop repaints every pixel of a part itself.
        bool repainted = shade >= 0 && _shading.Backdrop.Holds(_shading.Target(), list, shade, scale);
        var drawn = new RectF[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            drawn[i] = ClipTo(parts[i], repainted ? null : list.Background);
            DrawCommands(frame, drawn[i]);
        }
        SDL_SetRenderClipRect(_renderer, null);
        _shading.EndParts();
        if (shades && shade < 0 && last is not null && Coming(list, last) is var coming && coming >= 0) KeepComing(frame, coming);
        _shading.EndFrame();
        return drawn;
    }

    /// <summary>A shade that has just come over what the window shows, or changed everywhere with no backdrop kept: the
    /// window's picture is what lies under the shade, kept rather than drawn whole again first (at 2160x3840 that
    /// cost most of the panel's first frame).</summary>
    void KeepShownUnder(in Frame frame)
    {
        var list = frame.List;
        if (!frame.Whole || _shown is not { } shown || _shownScale != frame.Scale
            || _shading.Backdrop.Holds(_shading.Target(), list, frame.Shade, frame.Scale) || !list.SameStart(shown, frame.Shade))
            return;
        if (DrawnFrom(shown, frame.Shade) is { } over)
        {
            DrawCommands(frame, ClipTo(over, list.Background), 0, frame.Shade);
            SDL_SetRenderClipRect(_renderer, null);
            _shading.EndParts();
        }
        SDL_FlushRenderer(_renderer);
        _shading.Backdrop.Keep(_shading.Target(), list, frame.Shade, frame.Scale);
    }

    /// <summary>Where something shrunk to nothing begins that the last list drawn did not have, past the same commands
    /// (a panel's card, which grows in under a shade that comes next); -1 where nothing came so.</summary>
    static int Coming(DrawList list, DrawList last)
    {
        var commands = list.Commands;
        if (commands.Count <= last.Commands.Count) return -1;
        for (int i = 0; i < commands.Count; i++)
            if (commands[i].ShrunkToNothing) return list.SameStart(last, i) ? i : -1;
        return -1;
    }

    /// <summary>A card has just come, too small to see, over the first <paramref name="count"/> commands: the window
    /// is kept for the shade that follows, in a large window copied on other threads while this frame, which draws
    /// nothing new, waits for the next, rather than in the shade's first frame. Where the window shows more over those commands (a focus
    /// ring), they are drawn there alone for the copy, and the rest over them again.</summary>
    void KeepComing(in Frame frame, int count)
    {
        var target = _shading.Target();
        (SDL_Rect, byte[])? mend = null;
        if (DrawnFrom(frame.List, count) is { } over)
        {
            var clip = ClipTo(over, frame.List.Background);
            DrawCommands(frame, clip, 0, count);
            SDL_FlushRenderer(_renderer);
            if (_shading.PartPixels is { } pixels) mend = (pixels, ShadeBackdrop.Read(target, pixels));
            DrawCommands(frame, clip, count);
            SDL_SetRenderClipRect(_renderer, null);
            _shading.EndParts();
            if (mend is null) return;
        }
        SDL_FlushRenderer(_renderer);
        _shading.Backdrop.Keep(target, frame.List, count, frame.Scale, later: target->w * target->h >= LargeWindow, mend);
    }

    /// <summary>Window pixels past which the copy under a coming card is made on other threads; a smaller window's
    /// copy costs less than waiting for another thread to take it up on a busy machine.</summary>
    const int LargeWindow = 1920 * 1080;

    /// <summary>Where the list's commands from <paramref name="first"/> on may have drawn, as one rectangle; null
    /// where none could (each shrunk to nothing, or clear).</summary>
    static RectF? DrawnFrom(DrawList list, int first)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var commands = list.Commands;
        for (int i = first; i < commands.Count; i++)
        {
            var b = commands[i].Bounds;
            if (commands[i].ShrunkToNothing || commands[i].Color.A <= 0) continue;
            (x0, y0, x1, y1) = (MathF.Min(x0, b.X), MathF.Min(y0, b.Y), MathF.Max(x1, b.XMax), MathF.Max(y1, b.YMax));
        }
        return x0 < x1 ? new RectF(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>A list being drawn: how its texts fit, the index of its shade (-1: none) and whether every pixel is drawn.</summary>
    readonly record struct Frame(DrawList List, IReadOnlyList<FittedText> Fitted, float Scale, int Shade, bool Whole);

    bool Covers(RectF part) => part.X <= 0 && part.Y <= 0 && part.XMax >= CanvasWidth && part.YMax >= CanvasHeight;

    /// <summary>Draws the commands (from <paramref name="first"/>, before <paramref name="end"/>) over the clip. Under
    /// a shade whose backdrop is kept, only the shade blended over the backdrop and what lies over it are drawn; a
    /// whole frame keeps the backdrop when it has none.</summary>
    void DrawCommands(in Frame frame, RectF? clip, int first = 0, int end = int.MaxValue)
    {
        var commands = frame.List.Commands;
        bool kept = frame.Shade >= 0 && _shading.Backdrop.Holds(_shading.Target(), frame.List, frame.Shade, frame.Scale);
        for (int i = kept ? Math.Max(first, frame.Shade) : first; i < Math.Min(end, commands.Count); i++)
        {
            var cmd = commands[i];
            if (clip is { } redrawn && !redrawn.Overlaps(cmd.Bounds)) continue;
            if (i == frame.Shade && !kept && frame.Whole)
            {
                SDL_FlushRenderer(_renderer);
                _shading.Backdrop.Keep(_shading.Target(), frame.List, frame.Shade, frame.Scale);
                kept = true;
            }
            if (i == frame.Shade && kept && TryBlendOwn(cmd, _shading.Backdrop.Pixels)) continue;
            if (cmd.IsText) _text.Draw(cmd, frame.Fitted[i], frame.Scale, CanvasHeight);
            else DrawQuad(cmd, frame.Scale);
        }
    }

    void SetDrawColor(Color color) => SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1f);

    /// <summary>Limits drawing to the area (a unit wider for smoothed edges, in whole units) and paints its
    /// background (unless null), since clearing would ignore the clip; gives the clipped area in canvas units.</summary>
    RectF ClipTo(RectF area, Color? background)
    {
        int x = (int)MathF.Floor(area.X) - 1, y = (int)MathF.Floor(CanvasHeight - area.YMax) - 1;
        var clip = new SDL_Rect { x = x, y = y, w = (int)MathF.Ceiling(area.XMax) + 1 - x, h = (int)MathF.Ceiling(CanvasHeight - area.Y) + 1 - y };
        SDL_SetRenderClipRect(_renderer, &clip);
        _shading.BeginPart(clip);
        if (background is { } paint && !(KeepsPicture && _shading.TryPaintPart(paint)))
        {
            SetDrawColor(paint);
            FillsBlend(false);
            SDL_RenderFillRect(_renderer, null);
        }
        return new RectF(clip.x, CanvasHeight - clip.y - clip.h, clip.w, clip.h);
    }

    /// <summary>Whether this is SDL's software renderer, which draws into the window's own pixels and keeps them
    /// between frames, so a part of the window can be drawn again alone.</summary>
    public bool KeepsPicture { get; }

    void DrawQuad(in DrawCommand cmd, float scale)
    {
        if (cmd.Picture is null && cmd.Color.A < 1 && TryBlendOwn(cmd, null)) return;
        var r = cmd.Rect;
        SDL_Texture* texture = null;
        var color = new SDL_FColor { r = cmd.Color.R, g = cmd.Color.G, b = cmd.Color.B, a = cmd.Color.A };
        if (cmd.Picture is { } picture)
        {
            var (w, h) = PicturePixels.PixelSize(r, scale);
            if (!picture.RasterizesParts && cmd.ShrunkToNothing)
            {
                _pictures.MakeAhead(picture, w, h);
                return;
            }
            if (picture.RasterizesParts && TryDrawShownPart(cmd, picture, scale)) return;
            texture = _pictures.Get(picture, w, h);
            if (texture is null) return;
            BlendUnlessOpaque(texture, cmd.Color);
        }
        else FillsBlend(cmd.Color.A < 1);
        var t = cmd.Transform;
        var topLeft = t.Apply(new Vector2(r.X, r.YMax));
        var bottomRight = t.Apply(new Vector2(r.XMax, r.Y));
        if (t.M12 == 0 && t.M21 == 0 && t.M11 > 0 && t.M22 > 0) DrawUpright(texture, topLeft, bottomRight, cmd.Color, scale);
        else DrawTurned(texture, cmd, color);
    }

    void BlendUnlessOpaque(SDL_Texture* texture, Color color)
    {
        bool opaque = color.A >= 1 && _pictures.IsOpaque(texture);
        SDL_SetTextureBlendMode(texture, opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>A picture reaching past the canvas (a background covering a window of another shape than its own)
    /// is made, kept and drawn only where it shows. Only an unscaled, unturned one is cut so.</summary>
    bool TryDrawShownPart(in DrawCommand cmd, Picture picture, float scale)
    {
        var t = cmd.Transform;
        if (t.M11 != 1 || t.M22 != 1 || t.M12 != 0 || t.M21 != 0) return false;
        var r = cmd.Rect;
        float left = r.X + t.Dx, top = r.YMax + t.Dy;
        if (left >= 0 && r.Y + t.Dy >= 0 && r.XMax + t.Dx <= CanvasWidth && top <= CanvasHeight) return false;
        var (w, h) = PicturePixels.PixelSize(r, scale);
        int x0 = Math.Clamp((int)MathF.Floor(-left * scale), 0, w);
        int y0 = Math.Clamp((int)MathF.Floor((top - CanvasHeight) * scale), 0, h);
        int x1 = Math.Clamp((int)MathF.Ceiling((CanvasWidth - left) * scale) + 1, x0, w);
        int y1 = Math.Clamp((int)MathF.Ceiling(top * scale) + 1, y0, h);
        if (x1 == x0 || y1 == y0) return true;
        var texture = _pictures.Get(picture, w, h, new PixelRect(x0, y0, x1 - x0, y1 - y0));
        if (texture is null) return true;
        BlendUnlessOpaque(texture, cmd.Color);
        DrawUpright(texture, new Vector2(left + x0 / scale, top - y0 / scale), new Vector2(left + x1 / scale, top - y1 / scale),
            cmd.Color, scale);
        return true;
    }

    /// <summary>An upright quad as a rectangle: the software renderer copies it row by row and cuts it to the clip
    /// exactly, where a textured triangle cut by the clip samples its picture out of place.</summary>
    /// <summary>Pixels past which a picture drawn at another size than its own is blended by our own code, which
    /// takes the nearest pixel: SDL stretches it into a new picture first, a cost at window sizes. Smaller ones keep
    /// SDL's smoother stretch, blended by our code.</summary>
    const float LargeScaled = 1 << 18;

    void DrawUpright(SDL_Texture* texture, Vector2 topLeft, Vector2 bottomRight, Color color, float scale)
    {
        var rect = new SDL_FRect { x = topLeft.X, y = CanvasHeight - topLeft.Y, w = bottomRight.X - topLeft.X, h = topLeft.Y - bottomRight.Y };
        if (texture is null)
        {
            if (KeepsPicture && color.A >= 1 && _shading.TryFill(rect, color)) return;
            SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, color.A);
            SDL_RenderFillRect(_renderer, &rect);
            return;
        }
        float w, h;
        SDL_GetTextureSize(texture, &w, &h);
        bool ownSize = MathF.Abs(rect.w * scale - w) < 1 && MathF.Abs(rect.h * scale - h) < 1;
        if (ownSize && _shading.Presentation is { } presentation) rect = presentation.OnWholePixels(rect, w, h);
        if (KeepsPicture && (ownSize ? color != Color.White : rect.w * rect.h * scale * scale >= LargeScaled)
            && _shading.TryCopy(texture, new SDL_Rect { w = (int)w, h = (int)h }, rect, color)) return;
        if (KeepsPicture && !ownSize && _shading.TryStretch(texture, rect, color)) return;
        SDL_SetTextureColorModFloat(texture, color.R, color.G, color.B);
        SDL_SetTextureAlphaModFloat(texture, color.A);
        SDL_RenderTexture(_renderer, texture, null, &rect);
    }

    void DrawTurned(SDL_Texture* texture, in DrawCommand cmd, SDL_FColor color)
    {
        var r = cmd.Rect;
        var t = cmd.Transform;
        Set(0, t.Apply(new Vector2(r.X, r.YMax)), 0, 0, color);
        Set(1, t.Apply(new Vector2(r.XMax, r.YMax)), 1, 0, color);
        Set(2, t.Apply(new Vector2(r.XMax, r.Y)), 1, 1, color);
        Set(3, t.Apply(new Vector2(r.X, r.Y)), 0, 1, color);
        fixed (SDL_Vertex* v = _quad)
        fixed (int* i = QuadIndices)
            SDL_RenderGeometry(_renderer, texture, v, 4, i, 6);
    }

    bool TryBlendOwn(in DrawCommand cmd, byte* under) =>
        KeepsPicture && _shading.TryBlend(cmd, CanvasWidth, CanvasHeight, under);

    /// <summary>An opaque colour is copied, not blended: the software renderer would blend every pixel of it with
    /// an alpha of one, at several times the cost.</summary>
    void FillsBlend(bool blend)
    {
        if (blend == _fillsBlend) return;
        _fillsBlend = blend;
        SDL_SetRenderDrawBlendMode(_renderer, blend ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE);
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

    /// <summary>The screen is still: what is kept only to draw motion quickly goes.</summary>
    public void Rest() => _shading.Backdrop.Release();

    /// <summary>What the renderer holds, for the start-up trace.</summary>
    public string MemoryReport
    {
        get
        {
            var (atlasBytes, sizes) = _text.AtlasMemory;
            return $"pictures {_pictures.Bytes / 1024} kB in {_pictures.Count}, glyph atlases {atlasBytes / 1024} kB for {sizes} sizes";
        }
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _text.Dispose();
        _shading.Dispose();
    }
}
