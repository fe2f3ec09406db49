using static StbTrueTypeSharp.StbTrueType;

using Sudoku.Desktop.Fonts;
using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Text;

/// <summary>Widths of lines set in one font chain at one pixel size, as the glyph atlas of that size sets them: the
/// first font that has a glyph gives its advance, pairs of one font are kerned, digits take the widest digit's cell.
/// Needs no renderer, so a text can be fitted before it is drawn, or without a window at all.</summary>
public sealed unsafe class TextMeasure
{
    readonly IReadOnlyList<TrueTypeFont> _fonts;
    readonly Dictionary<int, (float advance, int font, int glyph)> _glyphs = new();

    public TextMeasure(IReadOnlyList<TrueTypeFont> fonts, int pixelSize)
    {
        _fonts = fonts;
        PixelSize = pixelSize;
        var primary = fonts[0];
        float scale = primary.ScaleFor(pixelSize);
        Ascent = primary.Ascent * scale;
        Descent = primary.Descent * scale;
        LineHeight = (primary.Ascent - primary.Descent + primary.LineGap) * scale;
        CapHeight = primary.CapHeight * scale;
        for (char c = '0'; c <= '9'; c++) DigitAdvance = MathF.Max(DigitAdvance, Glyph(c).advance);
    }

    public int PixelSize { get; }
    public float Ascent { get; }
    public float Descent { get; }
    public float LineHeight { get; }
    public float DigitAdvance { get; }
    public float CapHeight { get; }

    /// <summary>The height a block of <paramref name="lines"/> lines takes, from the first line's ascent to the last one's descent.</summary>
    public float BlockHeight(int lines) => LineHeight * (lines - 1) + Ascent - Descent;

    /// <summary>Where the first of <paramref name="lines"/> lines stands in a rectangle <paramref name="height"/> pixels
    /// high, from its bottom edge: a top line hangs from its ascent, a bottom line sits on its descent, and a centred block
    /// puts the middle between the first line's capitals and the last baseline on the rectangle's middle.</summary>
    public float FirstBaseline(TextAlignment alignment, float height, int lines) => alignment switch
    {
        TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => height - Ascent,
        TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => -Descent + LineHeight * (lines - 1),
        _ => (height + LineHeight * (lines - 1) + CapHeight) / 2 - CapHeight,
    };

    public float Width(string line)
    {
        float pen = 0;
        (float advance, int font, int glyph) previous = default;
        foreach (var rune in line.EnumerateRunes())
        {
            var g = Glyph(rune.Value);
            bool digit = rune.Value is >= '0' and <= '9';
            if (!digit && previous.glyph != 0 && previous.font == g.font && g.glyph != 0)
                pen += stbtt_GetGlyphKernAdvance(_fonts[g.font].Info, previous.glyph, g.glyph) * _fonts[g.font].ScaleFor(PixelSize);
            pen += digit ? DigitAdvance : g.advance;
            previous = digit ? default : g;
        }
        return pen;
    }

    (float advance, int font, int glyph) Glyph(int codepoint)
    {
        if (_glyphs.TryGetValue(codepoint, out var known)) return known;
        var g = Find(codepoint);
        _glyphs[codepoint] = g;
        return g;
    }

    (float advance, int font, int glyph) Find(int codepoint)
    {
        for (int i = 0; i < _fonts.Count; i++)
        {
            int glyph = _fonts[i].GlyphIndex(codepoint);
            if (glyph == 0) continue;
            int advance, bearing;
            stbtt_GetGlyphHMetrics(_fonts[i].Info, glyph, &advance, &bearing);
            return (advance * _fonts[i].ScaleFor(PixelSize), i, glyph);
        }
        // As the atlas draws a glyph no font has: a gap the width of a space.
        float gap = codepoint is '\t' or ' ' || _fonts[0].GlyphIndex(' ') == 0 ? PixelSize * 0.3f : Glyph(' ').advance;
        return (gap, -1, 0);
    }
}
