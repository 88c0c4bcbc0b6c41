/*
 * Rebuilds the mesh on each draw by passing every vertex through the frame that MeshCloth gives
 * for its height. MeshCloth refreshes those frames in its late frame step; drawing only reads
 * them. While the cloth has no strands, or once it is gone, the mesh is drawn unbent.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Animation;

/// <summary>Draws a mesh bent by a sheet of cloth that is anchored on this object.</summary>
public sealed class ClothDeformer : Renderer
{
    private readonly Geometry _bent = new();
    [Stored] private Mesh _mesh = null!;
    [Stored] private MeshCloth _cloth = null!;

    public override Bounds Bounds => _mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void AddMeshes(List<Mesh> meshes) => meshes.Add(_mesh);

    public override void Draw(DrawList list)
    {
        var source = _mesh.Geometry;
        if (!_cloth.Exists() || _cloth.Strands.Length == 0)
        {
            Submit(list, source, Transform.LocalToWorld);
            return;
        }

        _bent.Clear();
        // The frames lead into the world, so the origin is subtracted here and added back by the
        // matrix at submission: a vertex at world X 105 with the origin at 100 is stored as 5.
        var origin = Transform.Position;
        foreach (var vertex in source.Vertices)
        {
            var frame = _cloth.BendAt(vertex.Position.Y);
            // The hull vector turns with the sheet but keeps its modelled length, whatever the
            // anchor's scale.
            _bent.AddVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame) - origin,
                Normal = Vector3.TransformNormal(vertex.Normal, frame).Normalized,
                Hull = Vector3.TransformNormal(vertex.Hull, frame).Normalized * vertex.Hull.Length(),
            });
        }

        // Vertices were added in source order, so the source's indices still name the right
        // corners.
        AddTriangles(source.OutlinedIndices);
        AddTriangles(source.PlainIndices);
        Submit(list, _bent, Matrix4x4.CreateTranslation(origin));
    }

    private void AddTriangles(ReadOnlySpan<int> corners)
    {
        for (var i = 0; i < corners.Length; i += 3)
            _bent.AddTriangle(corners[i], corners[i + 1], corners[i + 2]);
    }
}
