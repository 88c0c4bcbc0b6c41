using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Animation;

/// <summary>A body as one rigid piece a bone, so that a limb still looks whole when it is torn off.</summary>
public sealed class BodyMesh : DataAsset
{
    /// <summary>Each about its bone's joint. A side without a piece takes that of the other.</summary>
    [Stored] private Dictionary<HumanoidBone, Mesh> _pieces = [];
    private BodyPiece[]? _placed;

    public ReadOnlySpan<BodyPiece> Pieces => _placed ??= [.. Place()];

    private IEnumerable<BodyPiece> Place()
    {
        foreach (var (bone, mesh) in _pieces)
        {
            yield return new BodyPiece(bone, mesh, Matrix4x4.Identity);

            // Turned half round rather than mirrored: both sides then share one instanced geometry.
            var opposite = Enum.Parse<HumanoidBone>(AnimatedNode.Opposite(bone.ToString()));
            if (!_pieces.ContainsKey(opposite))
                yield return new BodyPiece(opposite, mesh, PortableMath.RotationY(MathF.PI));
        }
    }
}
