using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tumbleblade.Platform.UI;

/// <summary>Reads the metrics and the outlines out of a TrueType file.</summary>
internal sealed class TrueTypeReader(byte[] data)
{
    private const int SegmentedMapFormat = 4;

    private const int OnCurveFlag = 0x01;
    private const int ShortXFlag = 0x02;
    private const int ShortYFlag = 0x04;
    private const int RepeatFlag = 0x08;
    private const int SameXFlag = 0x10;
    private const int SameYFlag = 0x20;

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

    /// <summary>
    /// The outline of a glyph, in ems, as the file stores it: closed contours of lines and quadratic curves, each
    /// segment given by its end points with the control point between them.
    /// </summary>
    public List<Vector2[]> ReadOutline(int index)
    {
        var points = new List<OutlinePoint>();
        var ends = new List<int>();
        ReadPoints(index, points, ends);
        var segments = new List<Vector2[]>();
        var start = 0;
        foreach (var end in ends)
        {
            AddContour(CollectionsMarshal.AsSpan(points)[start..(end + 1)], segments);
            start = end + 1;
        }

        var unitsPerEm = UnitsPerEm;
        foreach (var segment in segments)
        {
            for (var i = 0; i < segment.Length; i++)
                segment[i] /= unitsPerEm;
        }

        return segments;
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

    /// <summary>
    /// Turns a contour into segments. Between two control points in a row lies an implied point on the curve, halfway.
    /// </summary>
    private static void AddContour(ReadOnlySpan<OutlinePoint> contour, List<Vector2[]> segments)
    {
        if (contour.Length < 2)
            return;

        // The walk starts on the curve: at the first point if it is there, else at the last, else between the two.
        var n = contour.Length;
        var (first, skipped) = contour[0].OnCurve ? (contour[0].At, 0)
            : contour[^1].OnCurve ? (contour[^1].At, n - 1)
            : (Halfway(contour[^1].At, contour[0].At), -1);
        var pen = first;
        Vector2? control = null;
        for (var i = 0; i <= n; i++)
        {
            if (i == skipped)
                continue;

            var (at, onCurve) = i < n ? contour[i] : new OutlinePoint(first, true);
            if (onCurve)
            {
                if (control is { } before)
                    segments.Add([pen, before, at]);
                else if (at != pen)
                    segments.Add([pen, at]);
                (pen, control) = (at, null);
            }
            else if (control is { } before)
            {
                var between = Halfway(before, at);
                segments.Add([pen, before, between]);
                (pen, control) = (between, at);
            }
            else
            {
                control = at;
            }
        }
    }

    private static Vector2 Halfway(Vector2 a, Vector2 b) => new((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f);

    /// <summary>Reads a glyph's points, in font units, and the number of the last point of each contour.</summary>
    private void ReadPoints(int index, List<OutlinePoint> points, List<int> ends)
    {
        var at = Outline(index);
        if (at == Outline(index + 1))
            return;

        // Our font draws every glyph itself; one made of others would want their outlines moved and scaled.
        var contours = Signed(at);
        if (contours < 0)
            throw new FormatException($"Glyph {index} of the font is made of other glyphs, which is not read.");

        at += 10;
        var count = contours == 0 ? 0 : Unsigned(at + 2 * (contours - 1)) + 1;
        for (var i = 0; i < contours; i++)
            ends.Add(Unsigned(at + 2 * i));

        var cursor = at + 2 * contours;
        cursor += 2 + Unsigned(cursor);
        var flags = new byte[count];
        for (var i = 0; i < count; i++)
        {
            var flag = flags[i] = data[cursor++];
            if ((flag & RepeatFlag) == 0)
                continue;

            for (var repeats = data[cursor++]; repeats > 0 && i + 1 < count; repeats--)
                flags[++i] = flag;
        }

        var xs = new int[count];
        var ys = new int[count];
        cursor = ReadCoordinates(cursor, flags, xs, ShortXFlag, SameXFlag);
        ReadCoordinates(cursor, flags, ys, ShortYFlag, SameYFlag);
        for (var i = 0; i < count; i++)
            points.Add(new OutlinePoint(new Vector2(xs[i], ys[i]), (flags[i] & OnCurveFlag) != 0));
    }

    /// <summary>
    /// Reads one axis of a glyph's points, each a step from the last: a byte whose sign a flag gives, or a
    /// 16-bit number, or no step at all.
    /// </summary>
    private int ReadCoordinates(int cursor, byte[] flags, int[] values, int shortFlag, int sameFlag)
    {
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            if ((flags[i] & shortFlag) != 0)
            {
                value += (flags[i] & sameFlag) != 0 ? data[cursor] : -data[cursor];
                cursor++;
            }
            else if ((flags[i] & sameFlag) == 0)
            {
                value += Signed(cursor);
                cursor += 2;
            }

            values[i] = value;
        }

        return cursor;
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

    private readonly record struct OutlinePoint(Vector2 At, bool OnCurve);
}
