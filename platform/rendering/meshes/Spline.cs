/*
 * Joins each pair of neighbouring points by a cubic whose end slopes come from the points around
 * it. Each piece omits its end, which the next piece starts with; an open curve adds the last
 * point itself.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws a smooth curve through points. A point given twice stays a sharp corner.</summary>
internal static class Spline
{
    public static Vector3[] Through(Vector3[] points, int steps, bool closed)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            var (from, to) = (At(i), At(i + 1));
            if (from == to)
                continue;

            // A repeated point, or the clamped end of an open curve, leaves no neighbour to
            // average with, so the slope is the piece's own chord.
            var leaving = At(i - 1) == from ? to - from : (to - At(i - 1)) / 2;
            var arriving = At(i + 2) == to ? to - from : (At(i + 2) - from) / 2;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var bend = (leaving * (1 - t) - arriving * t) * t * (1 - t);
                curve.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend);
            }
        }

        if (!closed)
            curve.Add(points[^1]);

        return [.. curve];

        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }
}
