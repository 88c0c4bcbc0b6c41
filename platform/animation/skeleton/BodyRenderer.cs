using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Animation;

/// <summary>Draws a body on the humanoid bones that start out below it, wherever they go afterwards.</summary>
public sealed class BodyRenderer : Renderer
{
    private BoneMap? _bones;

    /// <summary>A skin gives its own once the body is enabled.</summary>
    [Stored(Short = true)]
    public BodyMesh? Mesh
    {
        get;
        set
        {
            field = value;
            OnMeshesChanged();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var piece in Pieces)
            {
                if (Bones[piece.Bone] is not { } bone)
                    continue;
                var box = BoxOf(piece, bone);
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }

            return min.X <= max.X ? new Bounds((min + max) / 2, max - min) : new Bounds(Transform.Position, default);
        }
    }

    /// <summary>
    /// One box for the body, and one for each piece torn off it, which it goes on drawing wherever the piece flies: a
    /// single box would stretch from the body to an arm across the room.
    /// </summary>
    public override void AddBounds(List<Bounds> boxes)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var piece in Pieces)
        {
            if (Bones[piece.Bone] is not { } bone)
                continue;
            var box = BoxOf(piece, bone);
            if (bone.IsWithin(Transform))
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            else
                boxes.Add(box);
        }

        if (min.X <= max.X)
            boxes.Add(Bounds.FromCorners(min, max));
    }

    private BoneMap Bones => _bones ??= new BoneMap(Transform);
    private ReadOnlySpan<BodyPiece> Pieces => Mesh is null ? [] : Mesh.Pieces;

    private static Bounds BoxOf(BodyPiece piece, Transform bone) => piece.Mesh.Bounds.Transformed(piece.Placement * bone.LocalToWorld);

    public override void Draw(DrawList list)
    {
        foreach (var piece in Pieces)
        {
            if (Bones[piece.Bone] is { SceneObject.ActiveSelf: true } bone)
                Submit(list, piece.Mesh.Geometry, piece.Placement * bone.LocalToWorld);
        }
    }

    protected internal override void AddMeshes(List<Mesh> meshes)
    {
        foreach (var piece in Pieces)
            meshes.Add(piece.Mesh);
    }

    protected override void OnCreate() => _bones = new BoneMap(Transform);
}
