using Jitter2.Dynamics.Constraints;

namespace Tumbleblade.Platform.Physics;

/// <summary>A ball joint with limits on its twist and swing, and a drive that turns it toward a target.</summary>
public sealed class SixAxisJoint : Joint
{
    // The cone limit cannot be flat or closed.
    private const float LeastSwing = 1;
    private const float MostSwing = 179;

    private BallSocket? _socket;
    private AngularServo? _servo;
    private Layout _built;
    private Quaternion _frame;

    /// <summary>The twist axis, in local space: X of the joint's frame.</summary>
    [Stored] public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Y of the joint's frame.</summary>
    [Stored] public Vector3 SecondaryAxis { get; set; } = Vector3.UnitY;

    /// <summary>The axes and the target are given in the connected body's space, or the world's, instead.</summary>
    [Stored] public bool InWorldSpace { get; set; }

    /// <summary>The anchors stay together unless this is free.</summary>
    [Stored] public JointMotion LinearMotion { get; set; } = JointMotion.Locked;

    [Stored] public JointMotion AngularMotion { get; set; } = JointMotion.Free;

    /// <summary>Degrees from rest about the twist axis.</summary>
    [Stored] public float LowTwistLimit { get; set; }

    [Stored] public float HighTwistLimit { get; set; }

    /// <summary>Degrees either way about the frame's Y. With no swing about Y or Z the joint is a hinge.</summary>
    [Stored] public float SwingYLimit { get; set; }

    [Stored] public float SwingZLimit { get; set; }

    [Stored] public DriveMode DriveMode { get; set; }

    [Stored] public JointDrive TwistDrive { get; set; }

    [Stored] public JointDrive SwingDrive { get; set; }

    [Stored] public JointDrive SlerpDrive { get; set; }

    /// <summary>In the joint's frame, the turn that leads from the wanted rotation back to rest.</summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    private Layout Wanted => new(
        Axis, SecondaryAxis, InWorldSpace, LinearMotion, AngularMotion,
        new Vector4(LowTwistLimit, HighTwistLimit, SwingYLimit, SwingZLimit));

    private JointDrive Drive =>
        DriveMode == DriveMode.Slerp ? SlerpDrive : SwingDrive.Spring > TwistDrive.Spring ? SwingDrive : TwistDrive;

    private protected override bool IsStale => _built != Wanted;

    private protected override void Build()
    {
        _built = Wanted;
        _frame = InWorldSpace ? Quaternion.Conjugate(RestRotation) * Frame() : Frame();

        // The drive comes first, so that the limits and the socket have the last word in every iteration.
        _servo = Create<AngularServo>();
        _servo.Initialize();
        if (AngularMotion == JointMotion.Locked)
            Create<FixedAngle>().Initialize();
        else if (AngularMotion == JointMotion.Limited)
            BuildLimits((Quaternion)OwnSolver.Data.Orientation * _frame);
        _socket = LinearMotion == JointMotion.Free ? null : CreateSocket();
    }

    private protected override void Update(float solverStep)
    {
        if (_socket is not null)
            PlaceAnchors(_socket);
        var drive = Drive.MaxForce > 0 ? Drive : default;
        new SoftSpring(drive.Spring, drive.Damper, solverStep).ApplyTo(_servo!);

        // Written past the servo's own setters, which throw away its warm start and so make a standing figure creep.
        _servo!.Data.MaximumTorque = drive.MaxForce;
        if (!TargetRotation.IsUsable)
            return;
        var turn = _frame * Quaternion.Conjugate(TargetRotation) * Quaternion.Conjugate(_frame);
        _servo.Data.TargetRelativeOrientation = Quaternion.Normalize(RestRotation * turn);
    }

    private static AngularLimit Swing(float degrees) =>
        AngularLimit.FromDegree(0, Math.Clamp(degrees, LeastSwing, MostSwing));

    private Quaternion Frame()
    {
        var forward = Vector3.Cross(Axis, SecondaryAxis).Normalized;
        return forward.LengthSquared() > 0
            ? Quaternion.LookRotation(forward, Vector3.Cross(forward, Axis).Normalized)
            : Quaternion.Identity;
    }

    private void BuildLimits(Quaternion frame)
    {
        var axis = frame * Vector3.UnitX;
        var twist = AngularLimit.FromDegree(LowTwistLimit, HighTwistLimit);
        if (SwingYLimit <= 0 && SwingZLimit <= 0)
        {
            Create<HingeAngle>().Initialize(axis, twist);
            return;
        }

        Create<TwistAngle>().Initialize(axis, axis, twist);

        // A swing about Z tilts the axis along Y.
        Create<EllipticalConeLimit>().Initialize(axis, frame * Vector3.UnitY, Swing(SwingZLimit), Swing(SwingYLimit));
    }

    private readonly record struct Layout(
        Vector3 Axis, Vector3 Secondary, bool InWorldSpace, JointMotion Linear, JointMotion Angular, Vector4 Limits);
}
