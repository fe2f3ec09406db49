using System.Numerics;
using SDL;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering.Software;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Text;

/// <summary>Draws the draw list's texts: lines placed in their rectangle by alignment, at the size and on the lines
/// <see cref="TextFit"/> gives them, from glyph atlases rasterised at the window's real pixel size. Fonts load on
/// first use.</summary>
public sealed unsafe class TextRenderer : IDisposable
{
    readonly SDL_Renderer* _renderer;
    readonly ILog _log;
    const int MostAtlases = 64;
    readonly Dictionary<(FontWeight, int), GlyphAtlas> _atlases = new();
    readonly Task<FontSet> _fonts;
    readonly List<SDL_Vertex> _vertices = new();
    readonly List<int> _indices = new();
    readonly TextFit _fit;
    readonly SoftwareShading? _own;
    bool _noFontLogged;

    /// <summary><paramref name="own"/>: the software renderer's own drawing, which blends tinted glyphs itself.</summary>
    public TextRenderer(SDL_Renderer* renderer, ILog log, Task<FontSet> fonts, SoftwareShading? own)
    {
        _renderer = renderer;
        _log = log;
        _fonts = fonts;
        _own = own;
        _fit = new TextFit(Chain);
    }

    /// <summary>Bytes of every glyph atlas's pages, and how many sizes they hold.</summary>
    public (long Bytes, int Sizes) AtlasMemory => (_atlases.Values.Sum(a => a.Bytes), _atlases.Count);

    /// <summary>Forgets every rasterised size (after the window's scale changed).</summary>
    public void ClearCaches()
    {
        foreach (var a in _atlases.Values) a.Dispose();
        _atlases.Clear();
        _fit.Clear();
    }

    /// <summary>The size and lines of every text of the list, for <see cref="Draw"/>.</summary>
    public IReadOnlyList<FittedText> Fit(DrawList list, float scale) => _fit.FitAll(list.Commands, scale);

    /// <summary>Draws one text command as fitted. <paramref name="scale"/> is window pixels per canvas unit;
    /// <paramref name="canvasHeight"/> flips the canvas's y-up into SDL's y-down.</summary>
    public void Draw(in DrawCommand cmd, FittedText fitted, float scale, float canvasHeight)
    {
        var fonts = Chain(cmd.Weight);
        if (fonts is null || fitted.Lines is not { } lines || scale <= 0) return;
        int px = fitted.PixelSize;
        float rectWidthPx = cmd.Rect.Width * scale;
        var atlas = Atlas(cmd.Weight, fonts, px);
        // A text on a card about to grow in draws nothing yet; its glyphs are made.
        if (cmd.ShrunkToNothing)
        {
            foreach (string line in lines)
                foreach (var rune in line.EnumerateRunes()) atlas.Prepare(rune.Value);
            return;
        }
        var measure = _fit.Measure(cmd.Weight, px)!;

        // Layout in pixels, y up from the rectangle's lower-left corner; one pixel is 1/scale object units.
        float inv = 1f / scale;
        var a = cmd.Alignment;
        float firstBaseline = measure.FirstBaseline(a, cmd.Rect.Height * scale, lines.Length);
        _vertices.Clear();
        _indices.Clear();
        nint texture = 0;
        var color = new SDL_FColor { r = cmd.Color.R, g = cmd.Color.G, b = cmd.Color.B, a = cmd.Color.A };
        bool copied = CopiesGlyphs(cmd);
        for (int li = 0; li < lines.Length; li++)
        {
            string line = lines[li];
            float width = measure.Width(line);
            float pen = a switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => 0,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => rectWidthPx - width,
                _ => (rectWidthPx - width) / 2,
            };
            pen = MathF.Round(pen);
            float baseline = MathF.Round(firstBaseline - li * measure.LineHeight);
            Glyph previous = default;
            foreach (var rune in line.EnumerateRunes())
            {
                var g = atlas.Get(rune.Value);
                bool digit = rune.Value is >= '0' and <= '9';
                if (!digit && previous.GlyphIndex != 0) pen += atlas.Kern(previous, g);
                float cell = digit ? measure.DigitAdvance : g.Advance;
                float x = MathF.Round(pen + (digit ? (cell - g.Advance) / 2 : 0));
                if (g.Texture != 0)
                {
                    float left = x + g.X0, right = left + g.Width;
                    float top = baseline - g.Y0, bottom = baseline - g.Y0 - g.Height;
                    if (!copied || !Copy(cmd, inv, canvasHeight, left, top, g))
                    {
                        if (texture != 0 && texture != g.Texture) Flush(texture);
                        texture = g.Texture;
                        AddQuad(cmd, inv, canvasHeight, color, left, bottom, right, top, g);
                    }
                }
                pen += cell;
                previous = digit ? default : g;
            }
        }
        if (texture != 0) Flush(texture);
    }

    /// <summary>Whether the text's glyphs are blended by the software renderer's own code: upright, and tinted or
    /// drawn at another size (a card's labels as it grows in), each glyph from the nearest of its pixels. White
    /// glyphs at their own size SDL blends quickly itself; scaled ones it draws as triangles, a pixel at a time.</summary>
    bool CopiesGlyphs(in DrawCommand cmd)
    {
        var t = cmd.Transform;
        bool ownSize = MathF.Abs(t.M11 - 1) < 1e-4f && MathF.Abs(t.M22 - 1) < 1e-4f;
        return _own is not null && t.M12 == 0 && t.M21 == 0 && t.M11 > 0 && t.M22 > 0 && (cmd.Color != Color.White || !ownSize);
    }

    bool Copy(in DrawCommand cmd, float inv, float canvasHeight, float left, float top, in Glyph g)
    {
        var corner = cmd.Transform.Apply(new Vector2(cmd.Rect.X + left * inv, cmd.Rect.Y + top * inv));
        var source = new SDL_Rect { x = g.PageX, y = g.PageY, w = g.Width, h = g.Height };
        var t = cmd.Transform;
        var at = new SDL_FRect { x = corner.X, y = canvasHeight - corner.Y, w = g.Width * inv * t.M11, h = g.Height * inv * t.M22 };
        return _own!.TryCopy((SDL_Texture*)g.Texture, source, at, cmd.Color);
    }

    void AddQuad(in DrawCommand cmd, float inv, float canvasHeight, SDL_FColor color, float left, float bottom, float right, float top, in Glyph g)
    {
        int start = _vertices.Count;
        var r = cmd.Rect;
        var t = cmd.Transform;
        Vector2 Corner(float x, float y) => t.Apply(new Vector2(r.X + x * inv, r.Y + y * inv));
        Add(Corner(left, top), g.U0, g.V0);
        Add(Corner(right, top), g.U1, g.V0);
        Add(Corner(right, bottom), g.U1, g.V1);
        Add(Corner(left, bottom), g.U0, g.V1);
        _indices.Add(start); _indices.Add(start + 1); _indices.Add(start + 2);
        _indices.Add(start); _indices.Add(start + 2); _indices.Add(start + 3);

        void Add(Vector2 p, float u, float v) => _vertices.Add(new SDL_Vertex
        {
            position = new SDL_FPoint { x = p.X, y = canvasHeight - p.Y },
            color = color,
            tex_coord = new SDL_FPoint { x = u, y = v },
        });
    }

    void Flush(nint texture)
    {
        if (_indices.Count == 0) return;
        var vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);
        var indices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_indices);
        fixed (SDL_Vertex* v = vertices)
        fixed (int* i = indices)
            SDL_RenderGeometry(_renderer, (SDL_Texture*)texture, v, vertices.Length, i, indices.Length);
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Between frames: past a bound on the sizes kept (each size a text is fitted at has its own), every atlas
    /// goes and the sizes still in use are made again.</summary>
    public void Trim()
    {
        if (_atlases.Count > MostAtlases) ClearCaches();
    }

    GlyphAtlas Atlas(FontWeight weight, List<TrueTypeFont> fonts, int px)
    {
        if (!_atlases.TryGetValue((weight, px), out var atlas))
            _atlases[(weight, px)] = atlas = new GlyphAtlas(_renderer, fonts, px, software: _own is not null);
        return atlas;
    }

    List<TrueTypeFont>? Chain(FontWeight weight)
    {
        var fonts = _fonts.Result;
        if (fonts.Problem is not null && !_noFontLogged)
        {
            _log.Write(fonts.Problem);
            _noFontLogged = true;
        }
        return fonts.For(weight);
    }

    public void Dispose() => ClearCaches();
}
