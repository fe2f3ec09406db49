using SDL;
using Sudoku.Desktop.Fonts;
using Sudoku.Desktop.Rendering;
using static SDL.SDL3;
using static StbTrueTypeSharp.StbTrueType;

namespace Sudoku.Desktop.Text;

/// <summary>The glyphs of one font chain at one pixel size, rasterised when first needed into atlas textures
/// (white, alpha = coverage). A codepoint no font has is drawn as nothing.</summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    const int ClearedRows = 32;
    static byte[] _zeros = Array.Empty<byte>();
    readonly SDL_Renderer* _renderer;
    readonly IReadOnlyList<TrueTypeFont> _fonts;
    readonly bool _software;
    readonly Dictionary<int, Glyph> _glyphs = new();
    readonly Dictionary<int, Task<GlyphBitmap>> _coming = new();
    readonly List<nint> _pages = new();
    int _pageW, _pageH, _x, _y, _rowHeight;

    public GlyphAtlas(SDL_Renderer* renderer, IReadOnlyList<TrueTypeFont> fonts, int pixelSize, bool software)
    {
        _renderer = renderer;
        _software = software;
        _fonts = fonts;
        PixelSize = pixelSize;
    }

    public int PixelSize { get; }

    /// <summary>Bytes of the atlas's pages.</summary>
    public long Bytes { get; private set; }

    public Glyph Get(int codepoint)
    {
        if (_glyphs.TryGetValue(codepoint, out var g)) return g;
        g = Store(codepoint, _coming.Remove(codepoint, out var coming) ? coming.Result : Rasterize(codepoint));
        _glyphs[codepoint] = g;
        return g;
    }

    /// <summary>Starts rasterising the codepoint's glyph on another thread, unless the atlas has it, for a text that
    /// draws nothing yet: a panel's texts at 2160x3840 are dozens of large glyphs, made while its card is still too
    /// small to see. <see cref="Get"/> places it in a page when it is first drawn.</summary>
    public void Prepare(int codepoint)
    {
        if (!_glyphs.ContainsKey(codepoint) && !_coming.ContainsKey(codepoint))
            _coming[codepoint] = Task.Run(() => Rasterize(codepoint));
    }

    /// <summary>
    /// Glyph indices mean something only within their own font, and index 0 marks a codepoint no
    /// font has, so such pairs get no kerning.
    /// </summary>
    public float Kern(in Glyph a, in Glyph b)
    {
        if (a.FontIndex != b.FontIndex || a.GlyphIndex == 0 || b.GlyphIndex == 0) return 0;
        var font = _fonts[a.FontIndex];
        return stbtt_GetGlyphKernAdvance(font.Info, a.GlyphIndex, b.GlyphIndex) * font.ScaleFor(PixelSize);
    }

    GlyphBitmap Rasterize(int codepoint)
    {
        int fontIndex = -1, glyphIndex = 0;
        for (int i = 0; i < _fonts.Count && fontIndex < 0; i++)
        {
            glyphIndex = _fonts[i].GlyphIndex(codepoint);
            if (glyphIndex != 0) fontIndex = i;
        }
        if (fontIndex < 0) return new GlyphBitmap(-1, 0, 0, 0, 0, 0, 0, null);
        var font = _fonts[fontIndex];
        float scale = font.ScaleFor(PixelSize);
        int advance, bearing, x0, y0, x1, y1;
        stbtt_GetGlyphHMetrics(font.Info, glyphIndex, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(font.Info, glyphIndex, scale, scale, &x0, &y0, &x1, &y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0 || stbtt_IsGlyphEmpty(font.Info, glyphIndex) != 0)
            return new GlyphBitmap(fontIndex, glyphIndex, 0, 0, 0, 0, advance * scale, null);
        var coverage = new byte[w * h];
        fixed (byte* c = coverage)
            stbtt_MakeGlyphBitmap(font.Info, c, w, h, w, scale, scale, glyphIndex);
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < coverage.Length; i++)
        {
            rgba[4 * i] = rgba[4 * i + 1] = rgba[4 * i + 2] = 255;
            rgba[4 * i + 3] = coverage[i];
        }
        return new GlyphBitmap(fontIndex, glyphIndex, x0, y0, w, h, advance * scale, rgba);
    }

    /// <summary>Places a rasterised glyph in a page and uploads it.</summary>
    Glyph Store(int codepoint, GlyphBitmap b)
    {
        if (b.FontIndex < 0)
        {
            // No font has it: leave a gap the width of a space rather than a box or "?".
            float gap = codepoint is '\t' or ' ' || _fonts[0].GlyphIndex(' ') == 0 ? PixelSize * 0.3f : Get(' ').Advance;
            return new Glyph(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, gap, 0, 0);
        }
        if (b.Rgba is not { } rgba) return new Glyph(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, b.Advance, b.FontIndex, b.GlyphIndex);
        int w = b.Width, h = b.Height;
        var (page, px, py) = Place(w + 1, h + 1);
        var rect = new SDL_Rect { x = px, y = py, w = w, h = h };
        fixed (byte* p = rgba)
            Textures.Upload((SDL_Texture*)page, &rect, p, w * 4);
        return new Glyph(page, px, py, px / (float)_pageW, py / (float)_pageH, (px + w) / (float)_pageW, (py + h) / (float)_pageH,
            b.X0, b.Y0, w, h, b.Advance, b.FontIndex, b.GlyphIndex);
    }

    (nint page, int x, int y) Place(int w, int h)
    {
        if (_pages.Count == 0 || w > _pageW || h > _pageH) NewPage(w, h);
        if (_x + w > _pageW)
        {
            _x = 0;
            _y += _rowHeight;
            _rowHeight = 0;
        }
        // Checked after the row wrap, since moving down a row may itself run past the bottom.
        if (_y + h > _pageH) NewPage(w, h);
        var at = (_pages[^1], _x, _y);
        _x += w;
        _rowHeight = Math.Max(_rowHeight, h);
        return at;
    }

    void NewPage(int w, int h)
    {
        // A page holds about two rows of eight glyphs of this size, and another page comes when it is full: a
        // size that shows one word (a title) takes a strip, not a square of mostly nothing.
        int width = Math.Clamp((int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(PixelSize * 8)), 128, 2048);
        int height = Math.Clamp((int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(PixelSize * 2)), 64, 2048);
        _pageW = Math.Max(width, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)w));
        _pageH = Math.Max(height, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)h));
        var texture = Textures.Create(_renderer, _pageW, _pageH, _software);
        if (!Textures.TryClear(texture)) ClearByUpload(texture);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        _pages.Add((nint)texture);
        Bytes += (long)_pageW * _pageH * 4;
        _x = _y = _rowHeight = 0;
    }

    /// <summary>Cleared a band of rows at a time, so no page-sized buffer of zeros stays behind.</summary>
    void ClearByUpload(SDL_Texture* texture)
    {
        int rows = Math.Min(ClearedRows, _pageH);
        if (_zeros.Length < _pageW * rows * 4) _zeros = new byte[_pageW * rows * 4];
        fixed (byte* p = _zeros)
        {
            for (int y = 0; y < _pageH; y += rows)
            {
                var band = new SDL_Rect { x = 0, y = y, w = _pageW, h = Math.Min(rows, _pageH - y) };
                Textures.Upload(texture, &band, p, _pageW * 4);
            }
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages) SDL_DestroyTexture((SDL_Texture*)page);
        _pages.Clear();
        Bytes = 0;
        _glyphs.Clear();
        _coming.Clear();
    }
}
