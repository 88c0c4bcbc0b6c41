namespace Tumbleblade.Platform.Animation;

/// <summary>One row of a skeleton's bone table.</summary>
public sealed class SkeletonBone
{
    [Stored] public HumanoidBone Bone { get; private set; }

    /// <summary>Unset for the root.</summary>
    [Stored] public HumanoidBone? Parent { get; private set; }

    /// <summary>From the parent's joint to this one, in metres.</summary>
    [Stored] public Vector3 Offset { get; private set; }
}
