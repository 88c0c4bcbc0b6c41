using Jitter2.Dynamics.Constraints;

namespace Tumbleblade.Platform.Physics;

/// <summary>Makes a constraint act as a spring and damper, and switches it off when both are zero.</summary>
internal readonly struct SoftSpring
{
    private readonly float _softness;
    private readonly float _bias;

    public SoftSpring(float spring, float damper, float solverStep)
    {
        spring = Math.Max(spring, 0);
        var resistance = Math.Max(damper, 0) + solverStep / PhysicsWorld.Substeps * spring;
        if (!float.IsNormal(resistance))
            return;
        _softness = 1 / resistance;
        _bias = solverStep * spring / resistance;
    }

    public void ApplyTo(BallSocket socket)
    {
        Switch(socket);
        socket.Data.Softness = _softness;
        socket.Data.BiasFactor = _bias;
    }

    public void ApplyTo(AngularServo servo)
    {
        Switch(servo);
        servo.Data.Softness = _softness;

        // The servo measures its error as the sine of half the angle.
        servo.Data.BiasFactor = _bias * 2;
    }

    private void Switch(Constraint constraint)
    {
        if (constraint.IsEnabled == _softness > 0)
            return;
        constraint.IsEnabled = _softness > 0;
        constraint.ResetWarmStart();
    }
}
