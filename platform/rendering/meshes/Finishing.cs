namespace Tumbleblade.Platform.Rendering;

/// <summary>What is done to a finished solid: posing, faceting, and readying for outlines and pictures.</summary>
internal static class Finishing
{
    /// <summary>How far, in outline widths, a sharp corner's outline may stand out.</summary>
    private const float MitreLimit = 1.6f;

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
            var origin = solid.Vertices[a].Position;
            var normal = Vector3.Normalize(Vector3.Cross(
                solid.Vertices[c].Position - origin, solid.Vertices[b].Position - origin));
            var first = faceted.Vertices.Length;
            faceted.AddVertex(solid.Vertices[a] with { Normal = normal });
            faceted.AddVertex(solid.Vertices[b] with { Normal = normal });
            faceted.AddVertex(solid.Vertices[c] with { Normal = normal });
            faceted.AddTriangle(first, first + 1, first + 2);
        }

        return faceted;
    }

    /// <summary>Closes the outline's hull over sharp edges, and spreads a picture over the solid's front.</summary>
    public static Geometry Finished(this Geometry solid)
    {
        // The normals that meet at each place, each once, in the order they come: a chain for each place through one
        // list, rather than a list for each place. Plain loops, as meshes are baked while the first frames wait for
        // them.
        var vertices = solid.Vertices;
        var places = new Dictionary<(int, int, int), int>(vertices.Length);
        var normals = new List<(Vector3 Normal, int Next)>(vertices.Length);
        var chains = new List<(int First, int Last)>(vertices.Length);
        foreach (var vertex in vertices)
        {
            if (places.TryAdd(Snapped(vertex.Position), chains.Count))
            {
                chains.Add((normals.Count, normals.Count));
                normals.Add((vertex.Normal, -1));
                continue;
            }

            var place = places[Snapped(vertex.Position)];
            if (Contains(normals, chains[place].First, Snapped(vertex.Normal)))
                continue;

            var last = chains[place].Last;
            normals[last] = normals[last] with { Next = normals.Count };
            chains[place] = (chains[place].First, normals.Count);
            normals.Add((vertex.Normal, -1));
        }

        var hulls = new Vector3[chains.Count];
        for (var place = 0; place < hulls.Length; place++)
            hulls[place] = Hull(normals, chains[place].First);
        var bounds = solid.Bounds;
        var size = Vector3.Max(bounds.Size, new Vector3(1e-5f));
        return solid.Change(vertex => vertex with
        {
            Hull = hulls[places[Snapped(vertex.Position)]],
            Uv = new Vector2((vertex.Position.X - bounds.Min.X) / size.X, (vertex.Position.Y - bounds.Min.Y) / size.Y),
        });
    }

    /// <summary>The hull over the chain of normals that begins at the first.</summary>
    private static Vector3 Hull(List<(Vector3 Normal, int Next)> normals, int first)
    {
        var sum = normals[first].Normal;
        for (var i = normals[first].Next; i >= 0; i = normals[i].Next)
            sum += normals[i].Normal;

        var direction = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : normals[first].Normal;
        var least = float.PositiveInfinity;
        for (var i = first; i >= 0; i = normals[i].Next)
            least = MathF.Min(least, Vector3.Dot(normals[i].Normal, direction));
        return direction / MathF.Max(least, 1 / MitreLimit);
    }

    private static bool Contains(List<(Vector3 Normal, int Next)> normals, int first, (int, int, int) snapped)
    {
        for (var i = first; i >= 0; i = normals[i].Next)
        {
            if (Snapped(normals[i].Normal) == snapped)
                return true;
        }

        return false;
    }

    private static (int, int, int) Snapped(Vector3 vector)
    {
        var snapped = Vector3.Round(vector * 5000);
        return ((int)snapped.X, (int)snapped.Y, (int)snapped.Z);
    }
}
