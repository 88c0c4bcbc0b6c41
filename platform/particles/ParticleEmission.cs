namespace Tumbleblade.Platform.Particles;

/// <summary>When and where particles are born. A pair of numbers is a range to draw from.</summary>
public sealed class ParticleEmission
{
    [Stored] public float Delay { get; private set; }

    /// <summary>Particles born at once, after the delay.</summary>
    [Stored] public int Burst { get; private set; }

    /// <summary>Particles a second, after the delay.</summary>
    [Stored] public float Rate { get; private set; }

    /// <summary>Seconds for which the rate holds; 0 is until it is stopped.</summary>
    [Stored] public float Duration { get; private set; }

    [Stored] public Vector2 Life { get; private set; } = Vector2.One;
    [Stored] public Vector2 Speed { get; private set; }

    /// <summary>Degrees from +X to fly towards. Unset, they follow the object's forward axis.</summary>
    [Stored] public float? Heading { get; private set; }

    /// <summary>Degrees to either side of the heading.</summary>
    [Stored] public float Spread { get; private set; } = 180;

    /// <summary>How far along its own direction a particle starts.</summary>
    [Stored] public Vector2 Radius { get; private set; }

    /// <summary>The size of a box that they start in.</summary>
    [Stored] public Vector3 Box { get; private set; }

    /// <summary>Moves the starting point, without turning with the object.</summary>
    [Stored] public Vector3 Offset { get; private set; }

    /// <summary>The most speed along Z, as a share of the speed.</summary>
    [Stored] public float Depth { get; private set; }

    internal bool IsEndless => Rate > 0 && Duration <= 0;

    /// <summary>How many particles have been born by that time.</summary>
    internal int BornBy(double seconds)
    {
        if (seconds < Delay)
            return 0;
        return Burst + (int)(Rate * (IsEndless ? seconds - Delay : Math.Min(seconds - Delay, Duration)));
    }
}
