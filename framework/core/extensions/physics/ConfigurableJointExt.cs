/*
 * Turns a wanted body rotation into the joint's TargetRotation. Both setters form the turn between
 * target and start, then SetInJointSpace rewrites it in the joint's own axes. Callers must keep
 * the start rotation themselves, as nothing here records it.
 */
using Tumbleblade.Platform.Physics;

namespace Morvane.Extensions;

/// <summary>Aims the drive of a six-axis joint at a rotation of its body.</summary>
public static class ConfigurableJointExt
{
    public static void SetTargetRotationLocal(
        this SixAxisJoint joint, Quaternion targetLocalRotation, Quaternion startLocalRotation)
    {
        // A mismatch is only logged; the target is still set below.
        if (joint.InWorldSpace)
        {
            Log.Error("SetTargetRotationLocal should not be used with joints that are configured in world space. "
                + "For world space joints, use SetTargetRotation.", joint);
        }

        // Quaternion products do not commute, so the order differs from the world form; equal
        // target and start give no turn in either.
        SetInJointSpace(joint, Quaternion.Inverse(targetLocalRotation) * startLocalRotation);
    }

    public static void SetTargetRotation(
        this SixAxisJoint joint, Quaternion targetWorldRotation, Quaternion startWorldRotation)
    {
        if (!joint.InWorldSpace)
        {
            Log.Error("SetTargetRotation must be used with joints that are configured in world space. "
                + "For local space joints, use SetTargetRotationLocal.", joint);
        }

        SetInJointSpace(joint, startWorldRotation * Quaternion.Inverse(targetWorldRotation));
    }

    /// <summary>Makes it an unbreakable, limited ball joint with one drive for all axes.</summary>
    public static void SetupAsCharacterJoint(this SixAxisJoint joint)
    {
        joint.LinearMotion = JointMotion.Locked;
        joint.AngularMotion = JointMotion.Limited;
        joint.BreakForce = float.PositiveInfinity;
        joint.BreakTorque = float.PositiveInfinity;
        joint.DriveMode = DriveMode.Slerp;
        joint.SlerpDrive = joint.SlerpDrive with { MaxForce = float.PositiveInfinity };
    }

    private static void SetInJointSpace(SixAxisJoint joint, Quaternion turn)
    {
        // Two cross products make the frame orthogonal even when the secondary axis is not
        // perpendicular to the axis. Parallel axes give a zero product and so no forward
        // direction.
        var forward = Vector3.Cross(joint.Axis, joint.SecondaryAxis).Normalized;
        var up = Vector3.Cross(forward, joint.Axis).Normalized;
        var jointSpace = Quaternion.LookRotation(forward, up);
        // Conjugation keeps the angle of the turn and expresses its axis in the joint's frame.
        joint.TargetRotation = Quaternion.Inverse(jointSpace) * turn * jointSpace;
    }
}
