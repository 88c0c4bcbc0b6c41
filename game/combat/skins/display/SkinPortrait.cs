/*
 * Builds the draws of an icon from the same skin data that dresses a figure in a scene. ModelDraws
 * poses the skeleton once, sets each body piece on its bone, then hangs the skin's decorations on
 * the bones that have one.
 */
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>An icon taken of a posed figure that wears a skin, so that the two never differ.</summary>
public sealed class SkinPortrait : ModelSprite
{
    [Stored] private Skin _skin = null!;
    [Stored] private Skeleton _skeleton = null!;
    [Stored] private AnimationClip _pose = null!;

    /// <summary>For a skin without a mesh of its own.</summary>
    [Stored] private BodyMesh _body = null!;

    protected override DrawList ModelDraws()
    {
        var list = new DrawList();
        var bones = _skeleton.Pose(_pose);
        var material = _skin.MainMaterial ?? new Material();
        foreach (var piece in (_skin.TryGetCustomMesh(out var mesh) ? mesh : _body).Pieces)
            list.Add(new MeshDraw(piece.Mesh.Geometry, material, piece.Placement * bones[piece.Bone]));

        foreach (var (bone, pose) in bones)
        {
            if (!_skin.TryGetDecoration(bone, out var entry))
                continue;

            var turn = Quaternion.Euler(entry.localRotation.X, entry.localRotation.Y, entry.localRotation.Z);
            // Matrices apply from left to right: turn, offset, then the bone's pose. With an
            // offset of (0, 0.2, 0) the origin lands 0.2 along the bone's Y axis whatever the
            // turn; swapped, the turn would swing the offset too.
            var placement = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(entry.localPosition);
            // Collected apart, so that this placement does not touch draws already in the list.
            var decoration = new DrawList();
            AddDraws(entry.template.SceneObject, decoration);
            foreach (var draw in decoration.Draws)
                list.Add(draw with { Matrix = draw.Matrix * placement * pose });
        }

        return list;
    }
}
