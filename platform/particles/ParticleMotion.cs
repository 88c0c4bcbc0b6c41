namespace Tumbleblade.Platform.Particles;

/// <summary>What moves particles once they are born.</summary>
public sealed class ParticleMotion
{
    /// <summary>Downward acceleration; below 0 they rise.</summary>
    [Stored] public float Gravity { get; private set; }

    /// <summary>The rate, per second, at which they lose speed.</summary>
    [Stored] public float Drag { get; private set; }

    /// <summary>The range of degrees a second, in either direction.</summary>
    [Stored] public Vector2 Spin { get; private set; }

    /// <summary>The speed at which they swing from side to side, like a falling leaf.</summary>
    [Stored] public float Sway { get; private set; }

    /// <summary>The age, from 0 to 1, at which they set off for the attractor. They reach it as they die.</summary>
    [Stored] public float AttractFrom { get; private set; } = 0.35f;

    internal void Advance(ref Particle particle, float seconds, Matrix4x4 toSimulation, Vector3? attractor)
    {
        var wayLeft = WayLeft(particle.Age);
        particle.RemainingLife -= seconds;
        particle.Velocity.Y -= Gravity * seconds;
        particle.Velocity *= PortableMath.Exp(-Drag * seconds);
        particle.Angle += particle.Spin * seconds;
        var sway = Sway * PortableMath.Sin(particle.RemainingLife * 6 + particle.Axis.X * 9);
        var step = (particle.Velocity + new Vector3(sway, 0, 0)) * seconds;
        particle.Position += Vector3.TransformNormal(step, toSimulation);
        if (attractor is { } target && wayLeft > 0)
            particle.Position = Vector3.Lerp(target, particle.Position, WayLeft(particle.Age) / wayLeft);
    }

    private float WayLeft(float age)
    {
        var t = Math.Clamp((age - AttractFrom) / (1 - AttractFrom), 0, 1);
        return 1 - t * t * t;
    }
}
