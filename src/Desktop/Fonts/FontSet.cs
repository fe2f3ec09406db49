using static StbTrueTypeSharp.StbTrueType;
using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Fonts;

/// <summary>The fonts of both weights, each a chain (the first font that has a glyph draws it), found and loaded
/// off the main thread while the window opens. <see cref="Problem"/> is the one line to log when texts cannot be drawn.</summary>
public sealed class FontSet
{
    FontSet(List<TrueTypeFont>? regular, List<TrueTypeFont>? bold, string? problem)
    {
        Regular = regular;
        Bold = bold;
        Problem = problem;
    }

    public List<TrueTypeFont>? Regular { get; }
    public List<TrueTypeFont>? Bold { get; }
    public string? Problem { get; }

    public List<TrueTypeFont>? For(FontWeight weight) => weight == FontWeight.Bold ? Bold : Regular;

    public static Task<FontSet> LoadInBackground() => Task.Run(Load);

    public static FontSet Load()
    {
        var (regularFiles, boldFiles, problem) = FontLocator.Locate();
        var loaded = new Dictionary<string, TrueTypeFont?>();
        List<TrueTypeFont>? Chain(FontWeight weight)
        {
            var chain = new List<TrueTypeFont>();
            foreach (var file in FontLocator.For(weight, regularFiles, boldFiles))
            {
                if (!loaded.TryGetValue(file, out var font)) loaded[file] = font = TrueTypeFont.Load(file);
                if (font is not null) chain.Add(font);
            }
            return chain.Count > 0 ? chain : null;
        }
        var regular = Chain(FontWeight.Regular);
        var bold = Chain(FontWeight.Bold);
        if (regular is null && bold is null && problem is null) problem = "No font file could be read; texts are not drawn.";
        Warm(regular);
        Warm(bold);
        return new FontSet(regular ?? bold, bold ?? regular, problem);
    }

    // Rasterises a few glyphs into a scratch buffer so the rasteriser is compiled before the first frame needs it.
    static unsafe void Warm(List<TrueTypeFont>? chain)
    {
        if (chain is null) return;
        var font = chain[0];
        float scale = font.ScaleFor(40);
        var scratch = new byte[64 * 64];
        fixed (byte* p = scratch)
            foreach (char c in "S0ay")
            {
                int g = font.GlyphIndex(c);
                if (g != 0) stbtt_MakeGlyphBitmap(font.Info, p, 64, 64, 64, scale, scale, g);
            }
    }
}
