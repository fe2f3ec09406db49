/*
 * Checks that FontTableCheck.Problem names the reason a font file is refused, and returns null for
 * one it accepts. The damaged rows start from SfntBuilder's minimal font, spoil one thing and look
 * for a phrase of the expected reason. The last test works on a real font instead: it cuts the
 * file at many lengths, loads each piece through TrueTypeFont.Load and rasterises whatever loads.
 */
using System.Buffers.Binary;
using System.Text;
using Sudoku.Desktop.Fonts;

namespace Sudoku.Desktop.Tests.Fonts;

/// <summary>Files that are not fonts, or fonts cut short, are refused before the rasteriser reads them; it trusts
/// every offset, so a file that slips through ends the process, and these tests with it.</summary>
public sealed class FontTableCheckTests
{
    const string SystemFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// The builder lays out directory and offsets after the change, so a resized or removed table
    /// still gets a consistent directory; only the bytes the change touched are wrong.
    /// </summary>
    static byte[] With(Action<SfntBuilder> spoil)
    {
        var font = new SfntBuilder();
        spoil(font);
        return font.Build();
    }

    static void Poke16(byte[] table, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(table.AsSpan(at), (ushort)value);

    /// <summary>
    /// Offsets follow the TrueType layout, big-endian. Seven tables make a directory of 12 + 16 × 7
    /// = 124 bytes, so a cut at 40 falls inside it. Nine metrics in hhea need 36 bytes where hmtx
    /// has 4, and 500 glyphs need 501 two-byte places where loca has one.
    /// </summary>
    public static TheoryData<string, byte[], string> Damaged => new()
    {
        { "empty", [], "empty" },
        { "a text file", Encoding.UTF8.GetBytes("These are not the glyphs you are looking for.\n"), "does not start as a TrueType" },
        { "a few bytes", [0, 1, 0, 0, 0], "too short" },
        { "a font collection", With(f => f.Version = 0x74746366), "does not start as a TrueType" },
        { "no tables", With(f => f.Tables.Clear()), "table directory is cut short" },
        { "the directory cut", With(_ => { })[..40], "table directory is cut short" },
        { "the last table cut", With(f => f.Tables["loca"] = new byte[8])[..^4], "beyond the end of the file" },
        { "no cmap", With(f => f.Tables.Remove("cmap")), "no cmap table" },
        { "no glyph outlines", With(f => { f.Tables.Remove("glyf"); f.Tables.Remove("loca"); }), "no glyf, loca table" },
        { "outlines said to be CFF", With(f => f.Version = 0x4F54544F), "no CFF table" },
        { "a short head", With(f => f.Tables["head"] = new byte[50]), "header tables are cut short" },
        { "more glyphs than places", With(f => Poke16(f.Tables["maxp"], 4, 500)), "'loca' table is cut short" },
        { "a glyph beyond the outlines", With(f => Poke16(f.Tables["loca"], 0, 100)), "points beyond the glyphs" },
        { "more metrics than room", With(f => Poke16(f.Tables["hhea"], 34, 9)), "'hmtx' table is cut short" },
        { "encodings past the cmap", With(f => Poke16(f.Tables["cmap"], 2, 3)), "'cmap' table is cut short" },
        { "an encoding pointing away", With(f =>
            {
                // A 4-byte header and one 8-byte encoding record, whose offset field at byte 8
                // points to 4000 in a 12-byte table.
                var cmap = new byte[12];
                Poke16(cmap, 2, 1);
                BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 4000);
                f.Tables["cmap"] = cmap;
            }), "'cmap' table points beyond itself" },
    };

    [Theory]
    [MemberData(nameof(Damaged), DisableDiscoveryEnumeration = true)]
    public void A_damaged_font_is_refused_with_its_reason(string name, byte[] file, string reason)
    {
        string? problem = FontTableCheck.Problem(file);

        // A null problem fails here too, and is shown as "accepted".
        Assert.True(problem?.Contains(reason, StringComparison.Ordinal) == true, $"{name}: {problem ?? "accepted"}");
    }

    /// <summary>
    /// The baseline for the damaged rows: the unspoiled font passes, so their refusals come from
    /// the damage.
    /// </summary>
    [Fact]
    public void A_whole_directory_is_accepted() => Assert.Null(FontTableCheck.Problem(new SfntBuilder().Build()));

    [Fact]
    public void The_system_font_cut_anywhere_is_refused_or_draws_every_letter()
    {
        var whole = File.ReadAllBytes(SystemFont);
        Assert.Null(FontTableCheck.Problem(whole));
        // The added 1 keeps the step above zero and the cuts to 97 at most; the whole length is
        // never reached.
        for (int length = 0; length < whole.Length; length += whole.Length / 97 + 1)
        {
            string path = Path.GetTempFileName();
            try
            {
                File.WriteAllBytes(path, whole[..length]);
                // A null font counts as refused. Nothing is asserted about the drawing: surviving
                // it is the test.
                if (TrueTypeFont.Load(path) is { } font) Rasterise(font);
            }
            finally
            {
                File.Delete(path);
            }
        }
    }

    static unsafe void Rasterise(TrueTypeFont font)
    {
        float scale = font.ScaleFor(32);
        var scratch = new byte[48 * 48];
        fixed (byte* p = scratch)
            for (char c = ' '; c <= '~'; c++)
                StbTrueTypeSharp.StbTrueType.stbtt_MakeGlyphBitmap(font.Info, p, 48, 48, 48, scale, scale, font.GlyphIndex(c));
    }
}
