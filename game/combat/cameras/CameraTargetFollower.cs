namespace Tumbleblade.Combat;

/// <summary>Carries a camera target after its character, free of the character's tumbling.</summary>
public sealed class CameraTargetFollower : CharacterModuleBase
{
    /// <summary>Per axis, the share of the way to the target that it goes each frame.</summary>
    [Stored] private Vector3 _axis = Vector3.One;

    [Stored] public Transform target = null!;

    protected override void Init() => Transform.SetParent(null, keepWorldPose: true);

    protected override void OnLateFrame()
    {
        // Being detached, it can outlive the character.
        if (!target.Exists())
            return;
        var share = Vector3.Clamp(_axis, Vector3.Zero, Vector3.One);
        Transform.Position += (target.Position - Transform.Position) * share;
    }
}
