using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>One row of a rig's table: the body, capsule and joint of one bone.</summary>
public sealed class RigPart
{
    [Stored(Above = 0)] public float Mass { get; private set; } = 1;

    [Stored] public Vector3 Center { get; private set; }

    [Stored(AtLeast = 0)] public float Radius { get; private set; } = 0.1f;

    /// <summary>From tip to tip; left out, the capsule is a ball.</summary>
    [Stored(AtLeast = 0)] public float Length { get; private set; }

    [Stored] public CapsuleCollider.Axis Along { get; private set; } = CapsuleCollider.Axis.Y;

    /// <summary>Degrees in the plane of the fight, either way since poses are mirrored.</summary>
    [Stored] public float Bend { get; private set; }

    /// <summary>Degrees out of that plane; left out, the joint is a hinge.</summary>
    [Stored] public float Swing { get; private set; }

    /// <summary>N·m a radian, toward the animated pose.</summary>
    [Stored] public float Spring { get; private set; }
}
