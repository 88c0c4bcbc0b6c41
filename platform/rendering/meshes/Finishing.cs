namespace Tumbleblade.Platform.Rendering;

/// <summary>What is done to a finished solid: posing, faceting, and readying for outlines and pictures.</summary>
internal static class Finishing
{
    /// <summary>How far, in outline widths, a sharp corner's outline may stand out.</summary>
    private const float MitreLimit = 1.6f;

    public static Geometry Changed(this Geometry solid, Func<Vertex, Vertex> change)
    {
        var changed = new Geometry();
        changed.Append(solid, change);
        return changed;
    }

    /// <summary>The change that moves a corner by a matrix, leaving its outline as wide as it was.</summary>
    public static Func<Vertex, Vertex> Moving(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var turn = Matrix4x4.Transpose(inverse);
        return vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized,
            Hull = Vector3.TransformNormal(vertex.Hull, turn).Normalized * vertex.Hull.Length(),
        };
    }

    /// <summary>Gives every triangle its own normal, for blades, rocks and crystals.</summary>
    public static Geometry Faceted(this Geometry solid)
    {
        var faceted = new Geometry();
        foreach (var (a, b, c) in solid.Triangles())
        {
            Vertex[] corners = [solid.Vertices[a], solid.Vertices[b], solid.Vertices[c]];
            var origin = corners[0].Position;
            var normal = Vector3.Normalize(Vector3.Cross(corners[2].Position - origin, corners[1].Position - origin));
            var first = faceted.Vertices.Length;
            foreach (var corner in corners)
                faceted.AddVertex(corner with { Normal = normal });

            faceted.AddTriangle(first, first + 1, first + 2);
        }

        return faceted;
    }

    /// <summary>Closes the outline's hull over sharp edges, and spreads a picture over the solid's front.</summary>
    public static Geometry Finished(this Geometry solid)
    {
        // The normals that meet at each place, each once, in the order they come. Plain loops, as meshes are baked
        // while the first frames wait for them.
        var meetings = new Dictionary<(int, int, int), List<Vector3>>();
        foreach (var vertex in solid.Vertices)
        {
            var place = Snapped(vertex.Position);
            if (!meetings.TryGetValue(place, out var normals))
                meetings[place] = normals = [];
            if (IndexOf(normals, Snapped(vertex.Normal)) < 0)
                normals.Add(vertex.Normal);
        }

        var hulls = new Dictionary<(int, int, int), Vector3>(meetings.Count);
        foreach (var (place, normals) in meetings)
            hulls[place] = Hull(normals);
        var bounds = solid.Bounds;
        var size = Vector3.Max(bounds.Size, new Vector3(1e-5f));
        return solid.Changed(vertex => vertex with
        {
            Hull = hulls[Snapped(vertex.Position)],
            Uv = new Vector2((vertex.Position.X - bounds.Min.X) / size.X, (vertex.Position.Y - bounds.Min.Y) / size.Y),
        });
    }

    private static Vector3 Hull(List<Vector3> normals)
    {
        var sum = normals[0];
        for (var i = 1; i < normals.Count; i++)
            sum += normals[i];

        var direction = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : normals[0];
        var least = float.PositiveInfinity;
        foreach (var normal in normals)
            least = MathF.Min(least, Vector3.Dot(normal, direction));
        return direction / MathF.Max(least, 1 / MitreLimit);
    }

    private static int IndexOf(List<Vector3> normals, (int, int, int) snapped)
    {
        for (var i = 0; i < normals.Count; i++)
        {
            if (Snapped(normals[i]) == snapped)
                return i;
        }

        return -1;
    }

    private static (int, int, int) Snapped(Vector3 vector)
    {
        var snapped = Vector3.Round(vector * 5000);
        return ((int)snapped.X, (int)snapped.Y, (int)snapped.Z);
    }
}
