using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.Rendering;

/// <summary>Triangles ready to draw. It may be cleared and refilled every frame without allocating.</summary>
public sealed class Geometry
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _outlined = [];
    private readonly List<int> _plain = [];
    private Vector3 _min;
    private Vector3 _max;

    /// <summary>Rises with every change, so that a copy on the graphics card can tell when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A coarser stand-in that casts this geometry's shadow.</summary>
    public Geometry? ShadowShape { get; internal set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>The corners of the triangles that get an outline, anticlockwise as seen from the front.</summary>
    public ReadOnlySpan<int> OutlinedIndices => CollectionsMarshal.AsSpan(_outlined);

    /// <summary>The corners of the other triangles.</summary>
    public ReadOnlySpan<int> PlainIndices => CollectionsMarshal.AsSpan(_plain);

    public int TriangleCount => (_outlined.Count + _plain.Count) / 3;

    public Bounds Bounds => Bounds.FromCorners(_min, _max);

    public void Clear()
    {
        _vertices.Clear();
        _outlined.Clear();
        _plain.Clear();
        _min = _max = Vector3.Zero;
        Version++;
    }

    /// <summary>Adds a corner that takes the material's colour and outline, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) => AddVertex(
        new() { Position = position, Normal = normal, Hull = normal, Color = color, Uv = uv, Tint = 1, Shine = 1 });

    public int AddVertex(in Vertex vertex)
    {
        _min = _vertices.Count == 0 ? vertex.Position : Vector3.Min(_min, vertex.Position);
        _max = _vertices.Count == 0 ? vertex.Position : Vector3.Max(_max, vertex.Position);
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its corners' normals point, in whichever order they come.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (Facing(a, b, c) is not { } reversed)
            return;

        var indices = Vertices[a].Hull == Vector3.Zero ? _plain : _outlined;
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
        Version++;
    }

    /// <summary>Adds two triangles between four corners given in order around their edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Makes room for so many more corners, and corners of triangles with and without an outline, so that the lists
    /// grow once rather than a step at a time, each step leaving its old array behind.
    /// </summary>
    internal void Reserve(int vertices, int outlined, int plain = 0)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _outlined.EnsureCapacity(_outlined.Count + outlined);
        _plain.EnsureCapacity(_plain.Count + plain);
    }

    /// <summary>Adds all of another geometry, or of this one as it stands, each of its corners changed on the way.</summary>
    internal void Append(Geometry other, Func<Vertex, Vertex> change)
    {
        var first = _vertices.Count;
        var count = other._vertices.Count;
        var outlined = other._outlined.Count;
        var plain = other._plain.Count;
        _vertices.EnsureCapacity(first + count);
        for (var i = 0; i < count; i++)
            AddVertex(change(other._vertices[i]));

        _outlined.EnsureCapacity(_outlined.Count + outlined);
        _plain.EnsureCapacity(_plain.Count + plain);
        AppendTriangles(other._outlined, outlined, first);
        AppendTriangles(other._plain, plain, first);
    }

    /// <summary>
    /// Changes each corner where it is, and turns and files the triangles anew as <see cref="Append"/> does, so that
    /// the geometry ends as a changed copy of it would, without the copy. It returns the geometry.
    /// </summary>
    internal Geometry Change(Func<Vertex, Vertex> change)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        _min = _max = Vector3.Zero;
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i] = change(vertices[i]);
            _min = i == 0 ? vertex.Position : Vector3.Min(_min, vertex.Position);
            _max = i == 0 ? vertex.Position : Vector3.Max(_max, vertex.Position);
        }

        Version++;
        if (KeepsList(_outlined, outlined: true) && KeepsList(_plain, outlined: false))
        {
            Reorient(_outlined);
            Reorient(_plain);
            return this;
        }

        // Filed again behind the old ones, in the order that a copy would file them, which are then let go.
        var outlined = _outlined.Count;
        var plain = _plain.Count;
        AppendTriangles(_outlined, outlined, 0);
        AppendTriangles(_plain, plain, 0);
        _outlined.RemoveRange(0, outlined);
        _plain.RemoveRange(0, plain);
        return this;
    }

    /// <summary>The outlined triangles, then the plain ones.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangles()
    {
        for (var i = 0; i < _outlined.Count; i += 3)
            yield return (_outlined[i], _outlined[i + 1], _outlined[i + 2]);
        for (var i = 0; i < _plain.Count; i += 3)
            yield return (_plain[i], _plain[i + 1], _plain[i + 2]);
    }

    // A plain loop, as meshes are baked while the first frames wait for them. It reads only the first corners, so that
    // a list may take its own triangles again.
    private void AppendTriangles(List<int> corners, int count, int first)
    {
        for (var i = 0; i < count; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>Whether the triangle's corners run backwards from the way it faces; none for one without area.</summary>
    private bool? Facing(int a, int b, int c)
    {
        var vertices = Vertices;
        ref readonly var first = ref vertices[a];
        var across = Vector3.Cross(vertices[b].Position - first.Position, vertices[c].Position - first.Position);
        if (across.LengthSquared() < 1e-16f)
            return null;

        // The axes are left-handed, so the cross product of an anticlockwise triangle points behind it.
        return Vector3.Dot(across, first.Normal + vertices[b].Normal + vertices[c].Normal) > 0;
    }

    private bool KeepsList(List<int> corners, bool outlined)
    {
        var vertices = Vertices;
        for (var i = 0; i < corners.Count; i += 3)
        {
            if (vertices[corners[i]].Hull != Vector3.Zero != outlined)
                return false;
        }

        return true;
    }

    /// <summary>Turns each triangle of a list to the way it faces, and drops those without area, in place.</summary>
    private void Reorient(List<int> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (Facing(a, b, c) is not { } reversed)
                continue;

            corners[kept++] = a;
            corners[kept++] = reversed ? c : b;
            corners[kept++] = reversed ? b : c;
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Joins two runs of corners of equal length with a closed band of triangles.</summary>
    internal void AddBand(int firstRing, int secondRing, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var next = (i + 1) % length;
            AddQuad(firstRing + i, firstRing + next, secondRing + next, secondRing + i);
        }
    }
}
