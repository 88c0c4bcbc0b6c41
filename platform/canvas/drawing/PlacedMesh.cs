/*
 * Caches a world-space copy of a mesh: Matches tells whether the inputs of the last Set still
 * hold, and Set rebuilds the copy.
 */
using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.UI;

/// <summary>A graphic's mesh moved into the world, faded and masked; kept until one of those changes.</summary>
internal sealed class PlacedMesh
{
    private readonly CanvasMesh _mesh = new();
    private readonly List<Plane> _planes = [];
    private Matrix4x4 _matrix;
    private float _alpha;

    public List<CanvasVertex> Vertices => _mesh.Vertices;

    /// <summary>
    /// The source mesh is not compared, so a change in it calls for Set regardless of this result.
    /// </summary>
    public bool Matches(in Matrix4x4 matrix, float alpha, ReadOnlySpan<Plane> planes) =>
        matrix == _matrix && alpha == _alpha && planes.SequenceEqual(CollectionsMarshal.AsSpan(_planes));

    public void Set(CanvasMesh source, in Matrix4x4 matrix, float alpha, ReadOnlySpan<Plane> planes)
    {
        _matrix = matrix;
        _alpha = alpha;
        _planes.Clear();
        // Copied, because the span may view a list that changes later.
        _planes.AddRange(planes);

        _mesh.Clear();
        _mesh.Vertices.AddRange(source.Span);
        _mesh.Move(0, matrix);
        foreach (ref var vertex in _mesh.Span)
        {
            vertex.Color.A *= alpha;
            vertex.OutlineColor.A *= alpha;
        }

        // The planes are in world space, so cutting must follow the move.
        foreach (var plane in planes)
            _mesh.Clip(plane);
    }
}
