namespace Tumbleblade.Platform.Rendering;

/// <summary>Works on lines of points in a plane: the profiles of lathes and the outlines of extrusions.</summary>
internal static class Contour
{
    /// <summary>The cosine of the sharpest turn that is still shaded as a curve (50 degrees).</summary>
    private const float CreaseLimit = 0.64f;

    /// <summary>A place on a contour. A sharp corner gives two, one for each side.</summary>
    /// <param name="Mitre">The step that moves both neighbouring edges outwards by 1.</param>
    public readonly record struct Corner(Vector2 Point, Vector2 Normal, Vector2 Mitre);

    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        return area < 0 ? [.. Enumerable.Reverse(points)] : points;
    }

    public static Vector2[] Ellipse(Vector2 radii, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Direction(MathF.Tau * i / count) * radii)];

    public static Vector2 Direction(float radians) => new(PortableMath.Cos(radians), PortableMath.Sin(radians));

    /// <summary>Replaces each corner by a curve that starts up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Round(Vector2[] points, float reach, int steps, bool closed)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                rounded.Add(point);
                continue;
            }

            var from = Towards(point, points[(i + points.Length - 1) % points.Length], reach);
            var to = Towards(point, points[(i + 1) % points.Length], reach);
            for (var step = 0; step <= steps; step++)
            {
                // The middle weight makes the curve of a right angle a true quarter circle.
                var t = (float)step / steps;
                var weights = new Vector3((1 - t) * (1 - t), MathF.Sqrt(2) * t * (1 - t), t * t);
                rounded.Add((from * weights.X + point * weights.Y + to * weights.Z) / Vector3.Sum(weights));
            }
        }

        return [.. rounded];
    }

    /// <summary>Drops each point that lies on the one before it.</summary>
    public static Vector2[] WithoutRepeats(Vector2[] points, bool closed) =>
    [
        .. points.Where((point, i) =>
            (i == 0 && !closed) || Vector2.Distance(point, points[(i + points.Length - 1) % points.Length]) > 1e-5f),
    ];

    /// <summary>Gives an anticlockwise contour its outward normals.</summary>
    public static List<Corner> Corners(Vector2[] points, bool closed)
    {
        var corners = new List<Corner>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[i] - points[(i + points.Length - 1) % points.Length];
            var after = points[(i + 1) % points.Length] - points[i];
            if (!closed && i == 0)
                before = after;
            else if (!closed && i == points.Length - 1)
                after = before;

            var first = Outward(before);
            var second = Outward(after);
            var turn = Vector2.Dot(first, second);
            var mitre = (first + second) / MathF.Max(1 + turn, 0.2f);
            if (turn > CreaseLimit)
            {
                // The longer edge counts for more, which keeps a flat side flat beside a rounded corner.
                corners.Add(new Corner(points[i], Outward(before + after), mitre));
                continue;
            }

            corners.Add(new Corner(points[i], first, mitre));
            corners.Add(new Corner(points[i], second, mitre));
        }

        return corners;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isEar = Cross(points[b] - points[a], points[c] - points[b]) >= 0 && !left.Any(other =>
                other != a && other != b && other != c && Covers(points[a], points[b], points[c], points[other]));

            // A polygon that crosses itself runs out of ears; clip anyway rather than loop for ever.
            if (isEar || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }

            i++;
        }
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(0.5f, reach / Vector2.Distance(from, to)));

    private static Vector2 Outward(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
