using System.Buffers.Binary;
using System.Text;

namespace Tumbleblade.Platform.UI;

/// <summary>Reads the metrics out of a TrueType file. Outlines are left to whoever draws them.</summary>
internal sealed class TrueTypeReader(byte[] data)
{
    private const int SegmentedMapFormat = 4;

    private float UnitsPerEm => Unsigned(Table("head") + 18);

    public Dictionary<char, Glyph> ReadGlyphs()
    {
        var glyphs = new Dictionary<char, Glyph>();
        var map = FindCharacterMap();
        var stride = Unsigned(map + 6);
        for (var end = map + 14; end < map + 14 + stride; end += 2)
        {
            var start = end + stride + 2;
            var delta = Signed(start + stride);
            var indirect = start + 2 * stride;
            for (var code = Unsigned(start); code <= Unsigned(end) && code < char.MaxValue; code++)
            {
                var direct = Unsigned(indirect) == 0;
                var raw = direct ? code : Unsigned(indirect + Unsigned(indirect) + 2 * (code - Unsigned(start)));
                if (direct || raw != 0)
                    glyphs[(char)code] = ReadGlyph((raw + delta) & 0xFFFF);
            }
        }

        return glyphs;
    }

    private Glyph ReadGlyph(int index)
    {
        var lastAdvance = Unsigned(Table("hhea") + 34) - 1;
        var advance = Unsigned(Table("hmtx") + 4 * Math.Min(index, lastAdvance)) / UnitsPerEm;
        var outline = Outline(index);
        if (outline == Outline(index + 1))
            return new Glyph(index, advance, default);

        var min = new Vector2(Signed(outline + 2), Signed(outline + 4)) / UnitsPerEm;
        var max = new Vector2(Signed(outline + 6), Signed(outline + 8)) / UnitsPerEm;
        return new Glyph(index, advance, new Rect(min, max - min));
    }

    private int Outline(int index)
    {
        var shortOffsets = Signed(Table("head") + 50) == 0;
        var offsets = Table("loca");
        return Table("glyf") + (shortOffsets ? 2 * Unsigned(offsets + 2 * index) : Offset(offsets + 4 * index));
    }

    private int FindCharacterMap()
    {
        var table = Table("cmap");
        for (var i = 0; i < Unsigned(table + 2); i++)
        {
            var map = table + Offset(table + 8 + 8 * i);
            if (Unsigned(map) == SegmentedMapFormat)
                return map;
        }

        throw new FormatException("The font has no Unicode character map.");
    }

    private int Table(string tag)
    {
        for (var entry = 12; entry < 12 + 16 * Unsigned(4); entry += 16)
        {
            if (Ascii.Equals(data.AsSpan(entry, 4), tag))
                return Offset(entry + 8);
        }

        throw new FormatException($"The font has no '{tag}' table.");
    }

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
