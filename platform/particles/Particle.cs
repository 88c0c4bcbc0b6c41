namespace Tumbleblade.Platform.Particles;

/// <summary>One live particle, in its emitter's simulation space. It dies when no life remains.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float RemainingLife;
    public float StartLife;
    public float Size;
    public Color Color;

    /// <summary>Degrees; a picture turns in the plane of the screen and a mesh about <see cref="Axis"/>.</summary>
    public float Angle;

    public float Spin;
    public Vector3 Axis;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => Math.Clamp(1 - RemainingLife / StartLife, 0, 1);
}
