using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A bone of the physics body whose joint is driven toward the same bone of the animated body.</summary>
public sealed class BodyPart
{
    public readonly HumanoidBone type;
    public readonly SixAxisJoint physicsJoint;
    public readonly Transform animatedTransform;
    public readonly JointDriveConfig defaultAngularDrive;
    public readonly RigidBody rigidbody;
    public readonly Quaternion initialRotation;

    internal BodyPart(Transform animatedTransform, SixAxisJoint physicsJoint, HumanoidBone type)
    {
        this.type = type;
        this.physicsJoint = physicsJoint;
        this.animatedTransform = animatedTransform;
        defaultAngularDrive = physicsJoint.TwistDrive;
        rigidbody = physicsJoint.Get<RigidBody>()!;
        initialRotation = physicsJoint.Transform.LocalRotation;
    }

    public void Update() => physicsJoint.SetTargetRotationLocal(animatedTransform.LocalRotation, initialRotation);

    public void Detach()
    {
        // The body's mesh draws the part wherever it flies, but what it wears hangs on it and would leave the body's
        // depth with it: a dead fighter's hat would float in front of the living.
        if (physicsJoint.GetInParent<DrawDepth>() is { } depth)
            physicsJoint.SceneObject.Add<DrawDepth>(own => own.Follows = depth);
        physicsJoint.Transform.SetParent(null, keepWorldPose: true);

        // Destruction waits for the end of the frame, which may have more physics steps to come.
        physicsJoint.Enabled = false;
        physicsJoint.Destroy();
    }

    public void ResetAngularDrive() => SetAngularDrive(defaultAngularDrive);

    public void DisableAngularDrive() => SetAngularDrive(JointDriveConfig.ZERO);

    private void SetAngularDrive(JointDriveConfig drive)
    {
        physicsJoint.TwistDrive = drive;
        physicsJoint.SwingDrive = drive;
    }
}
