using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;
using Tumbleblade.Platform.UI;
using Font = Tumbleblade.Platform.UI.Font;

namespace Tumbleblade.Desktop;

/// <summary>
/// Bakes a font's glyphs into a texture of distances to their outlines, laid out as <see cref="GlyphAtlas"/> says.
/// </summary>
internal sealed class GlyphField
{
    /// <summary>The distance, in atlas pixels outside a letter, that a texel of zero stands for.</summary>
    public const float Outside = GlyphAtlas.Reach * GlyphAtlas.PixelsPerEm;

    /// <summary>The span of distances from a texel of zero to a texel of one.</summary>
    public const float Range = Outside + 4;

    private const int Cell = GlyphAtlas.CellPixels;
    private const int Width = GlyphAtlas.Columns * Cell;
    private const int CurveSteps = 4;

    private readonly float[] _squaredDistances = new float[Cell * Cell];

    /// <summary>Bakes on other threads, so that the game can go on loading meanwhile.</summary>
    public static Task<GlyphTexels> BakeInBackground() => Task.Run(Bake);

    private static GlyphTexels Bake()
    {
        using var data = SKData.CreateCopy(Font.Data);
        using var typeface = SKTypeface.FromData(data);
        using var outlines = new SKFont(typeface, GlyphAtlas.PixelsPerEm) { Hinting = SKFontHinting.None };
        var glyphs = Font.Glyphs.Where(glyph => glyph.Bounds.Width > 0).Distinct().ToArray();
        var paths = Array.ConvertAll(glyphs, glyph => outlines.GetGlyphPath((ushort)glyph.Index));
        var height = (glyphs.Max(glyph => glyph.Index) / GlyphAtlas.Columns + 1) * Cell;
        var texels = new byte[Width * height];
        Parallel.For(0, glyphs.Length, i => new GlyphField().Draw(glyphs[i], paths[i], texels));
        return new GlyphTexels(texels, Width, height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(Glyph glyph, SKPath outline, byte[] texels)
    {
        var (left, bottom) = (glyph.Index % GlyphAtlas.Columns * Cell, glyph.Index / GlyphAtlas.Columns * Cell);
        var origin = GlyphAtlas.Origin(glyph) - new Vector2(left, bottom);
        var edges = Flatten(outline, origin);
        outline.Dispose();
        Array.Fill(_squaredDistances, Outside * Outside);
        foreach (var (from, to) in edges)
            Measure(from, to);

        Span<int> turns = stackalloc int[Cell + 1];
        for (var y = 0; y < Cell; y++)
        {
            CountCrossings(edges, y + 0.5f, turns);
            var winding = 0;
            for (var x = 0; x < Cell; x++)
            {
                winding += turns[x];
                var distance = MathF.Sqrt(_squaredDistances[y * Cell + x]) * (winding == 0 ? 1 : -1);
                texels[(bottom + y) * Width + left + x] = Platform.Color.ToByte((Outside - distance) / Range);
            }
        }
    }

    /// <summary>The outline as straight edges in the cell's pixels, with Y upwards.</summary>
    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath outline, Vector2 origin)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var iterator = outline.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Line)
                edges.Add((Point(0), Point(1)));

            for (var step = 0; verb == SKPathVerb.Quad && step < CurveSteps; step++)
                edges.Add((OnCurve((float)step / CurveSteps), OnCurve((step + 1f) / CurveSteps)));
        }

        return edges;

        Vector2 Point(int index) => origin + new Vector2(points[index].X, -points[index].Y);

        Vector2 OnCurve(float t) =>
            Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
    }

    /// <summary>Notes at each pixel of a row how the winding number changes on the way to it.</summary>
    private static void CountCrossings(List<(Vector2 From, Vector2 To)> edges, float y, Span<int> turns)
    {
        turns.Clear();
        foreach (var (from, to) in edges)
        {
            if (from.Y <= y == to.Y <= y)
                continue;

            var x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            turns[Math.Clamp((int)MathF.Ceiling(x - 0.5f), 0, Cell)] += to.Y > from.Y ? 1 : -1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Outside), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Outside), new Vector2(Cell - 1));
        var edge = to - from;
        var perLength = edge / MathF.Max(edge.LengthSquared(), 1e-6f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var squared = (offset - edge * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                if (squared < _squaredDistances[y * Cell + x])
                    _squaredDistances[y * Cell + x] = squared;
            }
        }
    }
}

/// <summary>A baked field of distances, waiting to be handed to the graphics card.</summary>
internal sealed record GlyphTexels(byte[] Texels, int Width, int Height)
{
    public Texture2D Upload() => TextureUpload.Load(Texels, Width, Height, PixelFormat.UncompressedGrayscale);
}
