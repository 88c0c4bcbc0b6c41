using System.Threading.Tasks;

namespace Tumbleblade.Platform.UI;

/// <summary>
/// The font's glyphs baked into a field of distances to their outlines, one byte a texel, laid out as
/// <see cref="GlyphAtlas"/> says. It is made from the outlines in the font file alone, with arithmetic that every
/// processor rounds alike, so it comes out the same, byte for byte, on every system.
/// </summary>
public sealed class GlyphField
{
    /// <summary>The distance, in atlas pixels outside a letter, that a texel of zero stands for.</summary>
    public const float Outside = GlyphAtlas.Reach * GlyphAtlas.PixelsPerEm;

    /// <summary>The span of distances from a texel of zero to a texel of one.</summary>
    public const float Range = Outside + 4;

    public const int Width = GlyphAtlas.Columns * Cell;

    private const int Cell = GlyphAtlas.CellPixels;

    /// <summary>How far, in atlas pixels, a flattened curve may stray from the true one.</summary>
    private const float Tolerance = 1 / 16f;

    private const int MaxCurveSteps = 64;

    private GlyphField(byte[] texels, int height) => (Texels, Height) = (texels, height);

    /// <summary>The rows of texels, from the bottom up.</summary>
    public byte[] Texels { get; }

    public int Height { get; }

    /// <remarks>The glyphs are baked side by side on several threads; each writes only its own cell.</remarks>
    public static GlyphField Bake()
    {
        var glyphs = Font.Glyphs.Where(glyph => glyph.Bounds.Width > 0).Distinct().ToArray();
        var height = (glyphs.Max(glyph => glyph.Index) / GlyphAtlas.Columns + 1) * Cell;
        var texels = new byte[Width * height];
        Parallel.For(0, glyphs.Length, i =>
        {
            var glyph = glyphs[i];
            var (left, bottom) = (glyph.Index % GlyphAtlas.Columns * Cell, glyph.Index / GlyphAtlas.Columns * Cell);
            var pen = GlyphAtlas.Origin(glyph) - new Vector2(left, bottom);
            Draw(Font.OutlineOf(glyph), pen, texels.AsSpan(bottom * Width + left), Width);
        });
        return new GlyphField(texels, height);
    }

    /// <summary>
    /// Fills a cell with the signed distances to an outline in ems, whose pen position lies on the given pixel. The
    /// outline's segments are lines, or Bézier curves of any degree, given by their control points.
    /// </summary>
    /// <param name="cell">The cell's texels from its bottom left, rows <paramref name="stride"/> apart.</param>
    internal static void Draw(IReadOnlyList<Vector2[]> outline, Vector2 pen, Span<byte> cell, int stride)
    {
        var edges = Flatten(outline, pen);
        var squaredDistances = new float[Cell * Cell];
        Array.Fill(squaredDistances, Outside * Outside);
        foreach (var (from, to) in edges)
            Measure(from, to, squaredDistances);

        Span<int> turns = stackalloc int[Cell + 1];
        for (var y = 0; y < Cell; y++)
        {
            CountCrossings(edges, y + 0.5f, turns);
            var winding = 0;
            for (var x = 0; x < Cell; x++)
            {
                winding += turns[x];
                var distance = MathF.Sqrt(squaredDistances[y * Cell + x]) * (winding == 0 ? 1 : -1);
                cell[y * stride + x] = Color.ToByte((Outside - distance) / Range);
            }
        }
    }

    /// <summary>The outline as straight edges in the cell's pixels.</summary>
    private static List<(Vector2 From, Vector2 To)> Flatten(IReadOnlyList<Vector2[]> outline, Vector2 pen)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new List<Vector2>();
        var scratch = new List<Vector2>();
        foreach (var segment in outline)
        {
            points.Clear();
            foreach (var point in segment)
                points.Add(pen + point * GlyphAtlas.PixelsPerEm);

            var steps = StepsFor(points);
            var from = points[0];
            for (var step = 1; step <= steps; step++)
            {
                var to = step == steps ? points[^1] : OnCurve(points, (float)step / steps, scratch);
                edges.Add((from, to));
                from = to;
            }
        }

        return edges;
    }

    /// <summary>
    /// How many straight pieces keep a curve within <see cref="Tolerance"/>. For a curve of degree d whose control
    /// points bend by at most b (the length of a second difference), n pieces stray by at most d(d-1)b/(8n²).
    /// </summary>
    private static int StepsFor(List<Vector2> points)
    {
        var degree = points.Count - 1;
        var bend = 0f;
        for (var i = 1; i < degree; i++)
        {
            var x = points[i - 1].X - 2 * points[i].X + points[i + 1].X;
            var y = points[i - 1].Y - 2 * points[i].Y + points[i + 1].Y;
            bend = MathF.Max(bend, MathF.Sqrt(x * x + y * y));
        }

        var steps = MathF.Ceiling(MathF.Sqrt(degree * (degree - 1) * bend / (8 * Tolerance)));
        return Math.Clamp((int)steps, 1, MaxCurveSteps);
    }

    /// <summary>A point of a Bézier curve, found by cutting its control polygon over and over at one ratio.</summary>
    private static Vector2 OnCurve(List<Vector2> points, float t, List<Vector2> scratch)
    {
        scratch.Clear();
        scratch.AddRange(points);
        for (var count = scratch.Count - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                scratch[i] += (scratch[i + 1] - scratch[i]) * t;
        }

        return scratch[0];
    }

    /// <summary>Notes at each pixel of a row how the winding number changes on the way to it.</summary>
    private static void CountCrossings(List<(Vector2 From, Vector2 To)> edges, float y, Span<int> turns)
    {
        turns.Clear();
        foreach (var (from, to) in edges)
        {
            if (from.Y <= y == to.Y <= y)
                continue;

            var x = from.X + (to.X - from.X) * ((y - from.Y) / (to.Y - from.Y));
            turns[Math.Clamp((int)MathF.Ceiling(x - 0.5f), 0, Cell)] += to.Y > from.Y ? 1 : -1;
        }
    }

    /// <summary>Lowers the squared distance of every pixel near an edge to that of the edge's nearest point.</summary>
    private static void Measure(Vector2 from, Vector2 to, float[] squaredDistances)
    {
        var (edgeX, edgeY) = (to.X - from.X, to.Y - from.Y);
        var perLength = 1 / MathF.Max(edgeX * edgeX + edgeY * edgeY, 1e-6f);
        var (minX, maxX) = (Math.Max((int)(MathF.Min(from.X, to.X) - Outside), 0), MathF.Max(from.X, to.X) + Outside);
        var (minY, maxY) = (Math.Max((int)(MathF.Min(from.Y, to.Y) - Outside), 0), MathF.Max(from.Y, to.Y) + Outside);
        for (var y = minY; y <= maxY && y < Cell; y++)
        {
            for (var x = minX; x <= maxX && x < Cell; x++)
            {
                var (offsetX, offsetY) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var along = Math.Clamp((offsetX * edgeX + offsetY * edgeY) * perLength, 0, 1);
                var (awayX, awayY) = (offsetX - edgeX * along, offsetY - edgeY * along);
                var squared = awayX * awayX + awayY * awayY;
                if (squared < squaredDistances[y * Cell + x])
                    squaredDistances[y * Cell + x] = squared;
            }
        }
    }
}
