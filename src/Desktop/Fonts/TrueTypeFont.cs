using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Sudoku.Desktop.Fonts;

/// <summary>One loaded font file and its unscaled vertical metrics.</summary>
public sealed unsafe class TrueTypeFont
{
    TrueTypeFont(string path, stbtt_fontinfo info)
    {
        Path = path;
        Info = info;
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        int x0, y0, x1, y1;
        CapHeight = stbtt_GetCodepointBox(info, 'H', &x0, &y0, &x1, &y1) != 0 ? y1 : ascent * 0.7f;
    }

    public string Path { get; }
    public stbtt_fontinfo Info { get; }
    public float Ascent { get; }
    public float Descent { get; }
    public float LineGap { get; }
    public float CapHeight { get; }

    /// <summary>The font in the file, or null when it cannot be read or is not a usable font.</summary>
    public static TrueTypeFont? Load(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (FontTableCheck.Problem(bytes) is not null) return null;
            var info = CreateFont(bytes, 0);
            return info is null ? null : new TrueTypeFont(path, info);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Scale from font units to pixels for a font whose ascent-to-descent height is <paramref name="pixelHeight"/>.</summary>
    public float ScaleFor(float pixelHeight) => stbtt_ScaleForPixelHeight(Info, pixelHeight);

    public int GlyphIndex(int codepoint) => stbtt_FindGlyphIndex(Info, codepoint);
}
