/*
 * Builds meshes as rings of vertices that AddBand joins in order, with equally many vertices in
 * every ring of a solid so that neighbours pair up. Lathe makes a ring per profile corner, Extrude
 * a run of rings at either end, and Sweep a ring per path point plus rounded ends. Extrude closes
 * its ends through AddCap, whose vertices are separate from the rings.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>The three ways to make a shape: turning a profile, extruding an outline, sweeping a ball.</summary>
internal static class Solids
{
    /// <summary>Turns a profile of (radius, height) points about the Y axis.</summary>
    public static Geometry Lathe(Vector2[] profile, int sides, bool closed)
    {
        var solid = new Geometry();
        var corners = Contour.Corners(Contour.Anticlockwise(profile), closed);
        // With the first corner repeated, the last ring lies on the first, so the usual band
        // between successive rings also closes the loop.
        if (closed)
            corners.Add(corners[0]);

        solid.Reserve(corners.Count * sides, (corners.Count - 1) * sides * 6);
        for (var ring = 0; ring < corners.Count; ring++)
        {
            var (point, normal, _) = corners[ring];
            // A ring on the axis has all its vertices at one place. Where the profile arrives
            // there nearly level, they share one vertical normal and shade as a smooth dome; a
            // pointed tip keeps its slanted normals.
            var isRoundPole = point.X < 1e-5f && MathF.Abs(normal.Y) > 0.9f;
            if (isRoundPole)
                normal = new Vector2(0, MathF.Sign(normal.Y));

            for (var side = 0; side < sides; side++)
            {
                var around = Contour.Direction(MathF.Tau * side / sides);
                var spoke = new Vector3(around.X, 1, around.Y);
                solid.AddVertex(
                    spoke * new Vector3(point.X, point.Y, point.X),
                    spoke * new Vector3(normal.X, normal.Y, normal.X),
                    Color.White);
            }

            if (ring > 0)
                solid.AddBand((ring - 1) * sides, ring * sides, sides);
        }

        return solid;
    }

    /// <summary>Gives an outline in the X-Y plane a depth along Z. Without depth it is one face towards -Z.</summary>
    public static Geometry Extrude(Vector2[] outline, float depth, float bevel, int bevelSteps)
    {
        var solid = new Geometry();
        var corners = Contour.Corners(Contour.Anticlockwise(outline), closed: true);
        if (depth <= 0)
        {
            AddCap(solid, corners, 0, 0, -1);
            return solid;
        }

        // Stops at half the depth, so that the bevels of a thin solid meet in the middle instead
        // of crossing.
        var rise = MathF.Min(bevel, depth / 2);
        var steps = bevel > 0 ? bevelSteps : 0;
        var rings = 0;
        var sides = (steps + 1) * 2;
        solid.Reserve((2 + sides) * corners.Count, (2 * corners.Count + (sides - 1) * corners.Count * 2) * 3);
        AddCap(solid, corners, bevel, -depth / 2, -1);
        AddCap(solid, corners, bevel, depth / 2, 1);

        var first = solid.Vertices.Length;
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var step = 0; step <= steps; step++, rings++)
            {
                // The angle falls to 0 at the -Z end and rises from 0 at the other, so the rings
                // run in order of z. Depth 1, bevel 0.1 and 2 steps give z of -0.5, -0.47, -0.4,
                // 0.4, 0.47 and 0.5.
                var slope = Contour.Direction(MathF.PI / 2 * (end < 0 ? steps - step : step) / Math.Max(steps, 1));
                var z = end * (depth / 2 - rise * (1 - slope.Y));
                foreach (var (point, normal, mitre) in corners)
                {
                    var position = new Vector3(point - mitre * bevel * (1 - slope.X), z);
                    solid.AddVertex(position, new Vector3(normal * slope.X, end * slope.Y), Color.White);
                }
            }
        }

        for (var ring = 1; ring < rings; ring++)
            solid.AddBand(first + (ring - 1) * corners.Count, first + ring * corners.Count, corners.Count);

        return solid;
    }

    /// <summary>Sweeps a ball along a path. The radii are spread evenly over the path's points.</summary>
    public static Geometry Sweep(Vector3[] path, float[] radii, int sides)
    {
        var solid = new Geometry();
        var capSteps = Math.Max(2, sides / 4);
        var across = Vector3.UnitZ;
        var rings = path.Length + 2 * capSteps;
        solid.Reserve(rings * sides, (rings - 1) * sides * 6);
        for (var i = 0; i < path.Length; i++)
        {
            // The path needs at least two points, and the two subtracted here must differ, or
            // there is no direction to normalize.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            if (MathF.Abs(Vector3.Dot(across, along)) > 0.99f)
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;

            // Carrying the last point's vector on, less its part along the path, keeps successive
            // rings from twisting against each other.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            // With 5 points and 3 radii, point 1 gets place 0.25 * 2 = 0.5, halfway between the
            // first two radii.
            var place = (float)i / (path.Length - 1) * (radii.Length - 1);
            var radius = float.Lerp(radii[(int)place], radii[(int)MathF.Ceiling(place)], place % 1);
            var last = i == path.Length - 1 ? capSteps : 0;
            // The first point adds the rings from the rear pole up to step 0, the last those from
            // step 0 to the front pole.
            for (var step = i == 0 ? -capSteps : 0; step <= last; step++)
            {
                var first = solid.Vertices.Length;
                var slope = Contour.Direction(MathF.PI / 2 * step / capSteps);
                for (var side = 0; side < sides; side++)
                {
                    var around = Contour.Direction(MathF.Tau * side / sides) * slope.X;
                    var normal = across * around.X + Vector3.Cross(along, across) * around.Y + along * slope.Y;
                    solid.AddVertex(path[i] + normal * radius, normal, Color.White);
                }

                if (first > 0)
                    solid.AddBand(first - sides, first, sides);
            }
        }

        return solid;
    }

    private static void AddCap(Geometry solid, List<Contour.Corner> corners, float inset, float z, float facing)
    {
        var first = solid.Vertices.Length;
        // Successive corners at one point count once, as the cap has a single normal. The
        // triangles index this shortened list, hence the offset by first.
        var rim = corners.Where((corner, i) => i == 0 || corner.Point != corners[i - 1].Point).ToArray();
        foreach (var (point, _, mitre) in rim)
            solid.AddVertex(new Vector3(point - mitre * inset, z), new Vector3(0, 0, facing), Color.White);

        foreach (var (a, b, c) in Contour.Triangulate([.. rim.Select(corner => corner.Point)]))
            solid.AddTriangle(first + a, first + b, first + c);
    }
}
