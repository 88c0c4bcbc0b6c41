using Jitter2.Dynamics.Constraints;

namespace Tumbleblade.Platform.Physics;

/// <summary>Pulls its two anchors together, and can also turn its body back to the way it stood at rest.</summary>
public sealed class SpringJoint : Joint
{
    private BallSocket? _pull;
    private AngularServo? _righting;

    /// <summary>Newtons a metre. Everything else is in proportion to it, so 0 frees the body altogether.</summary>
    [Stored] public float Spring { get; set; } = 10;

    /// <summary>Seconds: the damper for each unit of spring.</summary>
    [Stored] public float Damping { get; set; } = 0.02f;

    /// <summary>The N·m a radian that turn the body back, for each unit of spring.</summary>
    [Stored] public float Righting { get; set; }

    /// <summary>Seconds: the damper for each unit of righting.</summary>
    [Stored] public float RightingDamping { get; set; } = 0.1f;

    private protected override void Build()
    {
        _pull = CreateSocket();
        _righting = Create<AngularServo>();
        _righting.Initialize();
        _righting.MaximumTorque = float.PositiveInfinity;
    }

    private protected override void Update(float solverStep)
    {
        PlaceAnchors(_pull!);
        new SoftSpring(Spring, Spring * Damping, solverStep).ApplyTo(_pull!);
        var torque = Spring * Righting;
        new SoftSpring(torque, torque * RightingDamping, solverStep).ApplyTo(_righting!);
    }
}
