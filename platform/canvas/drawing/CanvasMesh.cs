using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.UI;

/// <summary>A list of triangles, three vertices each, that can be cut along planes.</summary>
public sealed class CanvasMesh
{
    /// <summary>Room around a box for its smoothed edge, in canvas units.</summary>
    private const float Fringe = 2;

    public List<CanvasVertex> Vertices { get; } = [];

    public Span<CanvasVertex> Span => CollectionsMarshal.AsSpan(Vertices);

    public void Clear() => Vertices.Clear();

    public void AddTriangle(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c)
    {
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }

    /// <summary>Adds a quad from its corners, in order around it.</summary>
    public void AddQuad(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Adds an upright quad; its corners take everything but position and Uv from the given vertices.
    /// </summary>
    public void AddQuad(Rect area, Rect uv, in CanvasVertex bottom, in CanvasVertex top) => AddQuad(
        bottom with { Position = new Vector3(area.Min, 0), Uv = uv.Min },
        top with { Position = new Vector3(area.Min.X, area.Max.Y, 0), Uv = new Vector2(uv.Min.X, uv.Max.Y) },
        top with { Position = new Vector3(area.Max, 0), Uv = uv.Max },
        bottom with { Position = new Vector3(area.Max.X, area.Min.Y, 0), Uv = new Vector2(uv.Max.X, uv.Min.Y) });

    /// <summary>Adds a whole sprite, turned about its centre by an angle in degrees.</summary>
    public void AddSprite(Vector2 centre, Vector2 size, float angle, Color color)
    {
        var start = Vertices.Count;
        var corner = new CanvasVertex { Color = color };
        AddQuad(new Rect(-size / 2, size), new Rect(0, 0, 1, 1), corner, corner);
        Move(start, centre, angle);
    }

    public void AddBox(in BoxQuad box)
    {
        var half = box.Area.Size / 2;
        if (half.X <= 0 || half.Y <= 0)
            return;

        var top = new CanvasVertex
        {
            Uv1 = new Vector4(half, Math.Clamp(box.Radius, 0, MathF.Min(half.X, half.Y)), box.Thickness),
            Color = box.Color,
            OutlineColor = box.OutlineColor,
            Edge = new Vector2(box.Outline, box.Softness),
        };
        var outer = half + new Vector2(Fringe);
        var inner = half - new Vector2(box.VisibleDepth);
        var bottom = top with { Color = box.BottomColor ?? box.Color };
        var centre = box.Area.Center;
        if (box.VisibleDepth <= 0 || inner.X <= 0 || inner.Y <= 0)
        {
            AddPart(-outer.X, -outer.Y, outer.X, outer.Y);
            return;
        }

        AddPart(-outer.X, inner.Y, outer.X, outer.Y);
        AddPart(-outer.X, -inner.Y, -inner.X, inner.Y);
        AddPart(inner.X, -inner.Y, outer.X, inner.Y);
        AddPart(-outer.X, -outer.Y, outer.X, -inner.Y);

        void AddPart(float left, float low, float right, float high)
        {
            var part = new Rect(left, low, right - left, high - low);
            AddQuad(new Rect(centre + part.Min, part.Size), part, bottom, top);
        }
    }

    /// <summary>Transforms the vertices from an index on.</summary>
    public void Move(int start, in Matrix4x4 matrix)
    {
        foreach (ref var vertex in Span[start..])
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
    }

    /// <summary>Turns the vertices from an index on by an angle in degrees, then moves them.</summary>
    public void Move(int start, Vector2 offset, float angle) => Move(
        start, PortableMath.RotationZ(float.DegreesToRadians(angle)) with { Translation = new Vector3(offset, 0) });

    /// <summary>Keeps what lies in front of a plane, of the triangles from a vertex index on.</summary>
    public void Clip(Plane plane, int start = 0)
    {
        var end = Vertices.Count;
        while (start < end && IsInFront(plane, Span.Slice(start, 3)))
            start += 3;

        Span<CanvasVertex> kept = stackalloc CanvasVertex[4];
        for (var i = start; i < end; i += 3)
        {
            var count = ClipTriangle(plane, Span.Slice(i, 3), kept);
            for (var corner = 2; corner < count; corner++)
                AddTriangle(kept[0], kept[corner - 1], kept[corner]);
        }

        Vertices.RemoveRange(start, end - start);
    }

    private static bool IsInFront(Plane plane, ReadOnlySpan<CanvasVertex> triangle) =>
        Plane.DotCoordinate(plane, triangle[0].Position) >= 0
        && Plane.DotCoordinate(plane, triangle[1].Position) >= 0
        && Plane.DotCoordinate(plane, triangle[2].Position) >= 0;

    private static int ClipTriangle(Plane plane, ReadOnlySpan<CanvasVertex> triangle, Span<CanvasVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var next = (i + 1) % 3;
            var from = Plane.DotCoordinate(plane, triangle[i].Position);
            var to = Plane.DotCoordinate(plane, triangle[next].Position);
            if (from >= 0)
                kept[count++] = triangle[i];

            if (from >= 0 != to >= 0)
                kept[count++] = CanvasVertex.Lerp(triangle[i], triangle[next], from / (from - to));
        }

        return count;
    }
}
