using System.Security.Cryptography;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class GlyphFieldTests
{
    private const int Cell = GlyphAtlas.CellPixels;
    private const string PinnedDigest = "3084FF8ED411B4021F6A8DA03A2AFD70D64AABF985D1CDAD393B478D0E6A6D03";
    private static readonly Vector2 Pen = new(Cell / 2f);

    /// <summary>
    /// The atlas is baked from the font file with arithmetic that rounds alike everywhere, so these are its bytes on
    /// every system. A change to the font or to the baking changes them on purpose; then look at the text and renew it.
    /// </summary>
    [Fact]
    public void TheAtlasIsTheSameByteForByteOnEverySystem()
    {
        var field = GlyphField.Bake();

        Assert.Equal(0, field.Texels.Length % GlyphField.Width);
        Assert.Equal(field.Height * GlyphField.Width, field.Texels.Length);
        Assert.Equal(PinnedDigest, Convert.ToHexString(SHA256.HashData(field.Texels)));
        Assert.Equal(field.Texels, GlyphField.Bake().Texels);
    }

    /// <remarks>
    /// The font gives each glyph a box around its curves, rounded to its units, which are thousandths of an em here.
    /// </remarks>
    [Fact]
    public void EveryOutlineIsMadeOfClosedContoursThatFillTheGlyphsBox()
    {
        const float rounding = 0.0025f;
        var faults = new List<string>();
        foreach (var glyph in Font.Glyphs.Distinct().Where(glyph => glyph.Bounds.Width > 0))
        {
            var outline = Font.OutlineOf(glyph);
            var points = outline.SelectMany(segment => Enumerable.Range(0, 33).Select(i => OnCurve(segment, i / 32f)))
                .ToArray();
            var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            var box = glyph.Bounds;
            var reach = Vector2.Max(Vector2.Abs(min - box.Min), Vector2.Abs(max - box.Max));
            if (MathF.Max(reach.X, reach.Y) > rounding)
                faults.Add($"glyph {glyph.Index} spans {min}-{max}, not {box.Min}-{box.Max}");

            var start = 0;
            for (var i = 1; i <= outline.Count; i++)
            {
                if (i < outline.Count && outline[i][0] == outline[i - 1][^1])
                    continue;

                if (outline[i - 1][^1] != outline[start][0])
                    faults.Add($"glyph {glyph.Index} leaves the contour from segment {start} to {i - 1} open");
                start = i;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("square of lines")]
    [InlineData("circle of quadratics")]
    [InlineData("circle of cubics")]
    [InlineData("ring of cubics")]
    public void TexelsHoldTheSignedDistanceToTheOutline(string shape)
    {
        const float radius = 0.4f;
        const float hole = 0.2f;
        const float half = 0.3f;
        var (outline, distance) = shape switch
        {
            "square of lines" => (Square(half), (Func<Vector2, float>)(at => BoxDistance(at, half))),
            "circle of quadratics" => (Circle(radius, 8, 2), at => at.Length() - radius),
            "circle of cubics" => (Circle(radius, 4, 3), at => at.Length() - radius),
            _ => ([.. Circle(radius, 4, 3), .. Reversed(Circle(hole, 4, 3))],
                at => MathF.Max(at.Length() - radius, hole - at.Length())),
        };
        var texels = new byte[Cell * Cell];

        GlyphField.Draw(outline, Pen, texels, Cell);

        var worst = 0f;
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                var expected = distance((new Vector2(x + 0.5f, y + 0.5f) - Pen) / GlyphAtlas.PixelsPerEm);
                expected *= GlyphAtlas.PixelsPerEm;
                var found = GlyphField.Outside - texels[y * Cell + x] / 255f * GlyphField.Range;
                var clamped = Math.Clamp(expected, GlyphField.Outside - GlyphField.Range, GlyphField.Outside);
                worst = MathF.Max(worst, MathF.Abs(found - clamped));
            }
        }

        // A texel rounds a distance by up to a thirty-second of a pixel, a flattened curve strays by up to a sixteenth,
        // and eight quadratics stray from a circle by a twelfth.
        Assert.InRange(worst, 0, 0.2f);
    }

    private static Vector2 OnCurve(Vector2[] segment, float t) => segment.Length switch
    {
        2 => Vector2.Lerp(segment[0], segment[1], t),
        _ => (1 - t) * (1 - t) * segment[0] + 2 * (1 - t) * t * segment[1] + t * t * segment[2],
    };

    private static List<Vector2[]> Square(float half) =>
    [
        [new(-half, -half), new(half, -half)],
        [new(half, -half), new(half, half)],
        [new(half, half), new(-half, half)],
        [new(-half, half), new(-half, -half)],
    ];

    private static float BoxDistance(Vector2 at, float half)
    {
        var away = Vector2.Abs(at) - new Vector2(half);
        return Vector2.Max(away, Vector2.Zero).Length() + MathF.Min(MathF.Max(away.X, away.Y), 0);
    }

    /// <summary>A circle about the pen, anticlockwise, of equal arcs, each a Bézier curve of that degree.</summary>
    private static List<Vector2[]> Circle(float radius, int arcs, int degree)
    {
        var angle = MathF.Tau / arcs;
        var outline = new List<Vector2[]>();
        for (var i = 0; i < arcs; i++)
        {
            var (from, to) = (Around(i * angle), Around((i + 1) * angle));
            if (degree == 2)
            {
                outline.Add([from, Around((i + 0.5f) * angle) / MathF.Cos(angle / 2), to]);
                continue;
            }

            // The tangents' length that puts the curve's middle on the circle.
            var reach = 4f / 3 * MathF.Tan(angle / 4);
            var (leave, arrive) = (new Vector2(-from.Y, from.X), new Vector2(-to.Y, to.X));
            outline.Add([from, from + leave * reach, to - arrive * reach, to]);
        }

        return outline;

        Vector2 Around(float turn) => new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
    }

    private static IEnumerable<Vector2[]> Reversed(List<Vector2[]> outline) =>
        outline.AsEnumerable().Reverse().Select(segment => segment.Reverse().ToArray());
}
