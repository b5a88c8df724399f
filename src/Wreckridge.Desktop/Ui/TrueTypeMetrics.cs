using System.Buffers.Binary;
using System.Text;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The one figure the UI needs from a TrueType file's tables: how tall its line (ascender to descender,
/// what raylib sizes a font by) is for each unit of em (what a text's font size means, as in any UI toolkit).
/// </summary>
static class TrueTypeMetrics
{
    const int DirectoryStart = 12;
    const int RecordSize = 16;

    /// <summary>Line height over em size, from the 'head' and 'hhea' tables; throws on a file without them.</summary>
    public static float LineHeightPerEm(ReadOnlySpan<byte> font)
    {
        var head = Table(font, "head"u8);
        var hhea = Table(font, "hhea"u8);
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        if (unitsPerEm == 0 || ascender <= descender)
        {
            throw new InvalidDataException("the font's line metrics make no sense");
        }
        return (ascender - descender) / (float)unitsPerEm;
    }

    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        var tables = font.Length >= DirectoryStart ? BinaryPrimitives.ReadUInt16BigEndian(font[4..]) : 0;
        for (var i = 0; i < tables && DirectoryStart + ((i + 1) * RecordSize) <= font.Length; i++)
        {
            var record = font.Slice(DirectoryStart + (i * RecordSize), RecordSize);
            if (record[..4].SequenceEqual(tag))
            {
                var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                // Both tables read are at least 18 bytes long.
                if (length < 18 || (long)offset + length > font.Length)
                {
                    break;
                }
                return font.Slice((int)offset, (int)length);
            }
        }
        throw new InvalidDataException($"no readable '{Encoding.ASCII.GetString(tag)}' table: not a TrueType font, or a damaged one");
    }
}
