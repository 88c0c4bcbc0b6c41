/*
 * Submits one mesh at its object's local-to-world matrix, or nothing while Mesh is null. The
 * setter stores the mesh before calling OnMeshesChanged, so that AddMeshes already gives the new
 * one for baking ahead.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    [Stored(Short = true)]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            OnMeshesChanged();
        }
    }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        if (Mesh is not null)
            Submit(list, Mesh.Geometry, Transform.LocalToWorld);
    }

    protected internal override void AddMeshes(List<Mesh> meshes)
    {
        if (Mesh is not null)
            meshes.Add(Mesh);
    }
}
