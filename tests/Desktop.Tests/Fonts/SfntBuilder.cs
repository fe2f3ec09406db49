using System.Buffers.Binary;
using System.Text;

namespace Sudoku.Desktop.Tests.Fonts;

/// <summary>Writes the smallest font file whose table directory is whole: every table drawing needs, zero-filled
/// to the length its fixed fields take. A test then spoils one thing.</summary>
public sealed class SfntBuilder
{
    public uint Version { get; set; } = 0x00010000;

    public Dictionary<string, byte[]> Tables { get; } = new()
    {
        ["cmap"] = new byte[4], ["head"] = new byte[54], ["hhea"] = new byte[36], ["hmtx"] = new byte[4],
        ["maxp"] = new byte[6], ["glyf"] = new byte[0], ["loca"] = new byte[2],
    };

    public byte[] Build()
    {
        var tags = Tables.Keys.Order(StringComparer.Ordinal).ToArray();
        int directory = 12 + 16 * tags.Length;
        var file = new byte[directory + Tables.Values.Sum(t => t.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, Version);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), (ushort)tags.Length);
        int offset = directory;
        for (int i = 0; i < tags.Length; i++)
        {
            var record = file.AsSpan(12 + 16 * i);
            Encoding.ASCII.GetBytes(tags[i], record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)Tables[tags[i]].Length);
            Tables[tags[i]].CopyTo(file, offset);
            offset += Tables[tags[i]].Length;
        }
        return file;
    }
}
