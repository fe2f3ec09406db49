/*
 * Problem works from the outside in: the header, then the directory and the range of each table in
 * it, then Missing, then TooShort. The order matters, because each step reads only bytes or looks
 * up only tables that an earlier one has established. The first failure ends the check with a
 * phrase that FontLocator puts into its message, while TrueTypeFont.Load only asks whether there
 * is one.
 */
using System.Buffers.Binary;

namespace Sudoku.Desktop.Fonts;

/// <summary>Checks a font file's table directory before the rasteriser, which trusts every offset it reads, sees it:
/// a known outline format, every table inside the file, the tables drawing needs, and those tables long enough for
/// the fields read from them. Returns why the bytes are not a usable font, or null.</summary>
public static class FontTableCheck
{
    const uint TrueTypeOutlines = 0x00010000, AppleTrueType = 0x74727565 /* true */, CffOutlines = 0x4F54544F /* OTTO */;
    const int HeaderLength = 12, RecordLength = 16;

    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < HeaderLength) return font.Length == 0 ? "the file is empty" : "the file is too short to be a font";
        uint version = U32(font, 0);
        if (version is not (TrueTypeOutlines or AppleTrueType or CffOutlines))
            return "it does not start as a TrueType or OpenType font";
        int count = U16(font, 4);
        if (count == 0 || HeaderLength + count * RecordLength > font.Length) return "its table directory is cut short";
        var tables = new Dictionary<string, (int Offset, int Length)>();
        for (int i = 0; i < count; i++)
        {
            var record = font.Slice(HeaderLength + i * RecordLength, RecordLength);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            // Held as long so that the sum cannot wrap: 0xFFFFFFF0 + 0x20 would be 0x10 in 32 bits
            // and pass. Once the test passes, both values fit an int.
            long offset = U32(record, 8), length = U32(record, 12);
            if (offset + length > font.Length) return $"its '{tag.Trim()}' table lies beyond the end of the file";
            tables[tag] = ((int)offset, (int)length);
        }
        return Missing(tables, version == CffOutlines) ?? TooShort(font, tables);
    }

    static string? Missing(Dictionary<string, (int Offset, int Length)> tables, bool cff)
    {
        // Tags are four characters, so "CFF " keeps its space for the lookup and loses it only in
        // the message.
        string[] needed = cff ? ["cmap", "head", "hhea", "hmtx", "maxp", "CFF "] : ["cmap", "head", "hhea", "hmtx", "maxp", "glyf", "loca"];
        var missing = needed.Where(t => !tables.ContainsKey(t)).Select(t => t.Trim()).ToArray();
        return missing.Length == 0 ? null : $"it has no {string.Join(", ", missing)} table";
    }

    /// <summary>The fixed fields the rasteriser reads, and the tables whose length follows from them.</summary>
    static string? TooShort(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables)
    {
        // These lookups throw on an absent tag, so Missing must have returned null first.
        var (head, hhea, maxp, cmap, hmtx) = (tables["head"], tables["hhea"], tables["maxp"], tables["cmap"], tables["hmtx"]);
        // Each minimum reaches the end of the last field read below: head at 50, hhea at 34, maxp
        // at 4 and cmap at 2, two bytes each.
        if (head.Length < 54 || hhea.Length < 36 || maxp.Length < 6 || cmap.Length < 4) return "its header tables are cut short";
        int glyphs = U16(font, maxp.Offset + 4);
        if (hmtx.Length < 4 * U16(font, hhea.Offset + 34)) return "its 'hmtx' table is cut short";
        if (tables.TryGetValue("loca", out var loca) && tables.TryGetValue("glyf", out var glyf))
        {
            bool shortEntries = U16(font, head.Offset + 50) == 0;
            // There is one entry more than there are glyphs, the last marking where the final
            // glyph ends: 100 glyphs need 202 bytes in short form, 404 in long.
            if (loca.Length < (glyphs + 1L) * (shortEntries ? 2 : 4)) return "its 'loca' table is cut short";
            for (int g = 0; g <= glyphs; g++)
            {
                // Short entries store half the offset, so 300 means byte 600. An offset equal to
                // the table's length is allowed, as it is the end of the last glyph.
                long at = shortEntries ? 2L * U16(font, loca.Offset + 2 * g) : U32(font, loca.Offset + 4 * g);
                if (at > glyf.Length) return "its 'loca' table points beyond the glyphs";
            }
        }
        int encodings = U16(font, cmap.Offset + 2);
        if (cmap.Length < 4 + 8 * encodings) return "its 'cmap' table is cut short";
        // Subtable offsets count from the start of cmap, and the subtable's first four bytes must
        // lie inside it too.
        for (int i = 0; i < encodings; i++)
            if (U32(font, cmap.Offset + 4 + 8 * i + 4) + 4L > cmap.Length) return "its 'cmap' table points beyond itself";
        return null;
    }

    static int U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);

    static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
