/*
 * Gathers the jointed bodies under the weapon, gives them one set of solver and drive settings,
 * and puts a HitboxTransferer on each. A segment's touch goes through that callback to the
 * weapon's DamageDealer, as if the dealer's own trigger had been touched.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A flail: a weapon of jointed segments, each of which hurts like a blade.</summary>
public sealed class FlexibleWeapon : WeaponInstance
{
    private readonly List<Segment> _segments = [];

    [Stored] private JointDriveConfig _driveConfig;
    [Stored] private int _solverIterations;
    [Stored] private int _velocitySolverIterations;
    [Stored] private float _maxAngularSpeed;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var body in GetAllInChildren<RigidBody>())
        {
            // The search takes in the weapon's own body, which is no segment. A child without a
            // six-axis joint keeps its own settings and passes on no touches.
            if (body.SceneObject != SceneObject && body.TryGet<SixAxisJoint>(out var joint))
                _segments.Add(new Segment(body, joint));
        }

        foreach (var (body, joint) in _segments)
        {
            body.SolverIterations = _solverIterations;
            body.VelocitySolverIterations = _velocitySolverIterations;
            body.MaxAngularSpeed = _maxAngularSpeed;
            joint.TwistDrive = _driveConfig;
            joint.SwingDrive = _driveConfig;
            HitboxTransferer.Add(body.SceneObject, OnSegmentTouched);
        }
    }

    // The segments outlive this component when the weapon is stripped for display.
    private void OnSegmentTouched(Collider other)
    {
        if (!IsDestroyed)
            weaponComponent.DamageDealer.OnTriggerEnter(other);
    }

    private readonly record struct Segment(RigidBody rigidbody, SixAxisJoint joint);
}
