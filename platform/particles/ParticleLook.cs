using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Particles;

/// <summary>How particles are drawn over their life.</summary>
public sealed class ParticleLook
{
    [Stored] public Sprite? Sprite { get; private set; }

    /// <summary>The range of a picture's height, or of a mesh's scale.</summary>
    [Stored] public Vector2 Size { get; private set; } = Vector2.One;

    /// <summary>The factor on the size, by age.</summary>
    [Stored] public Curve? Grow { get; private set; }

    /// <summary>Each particle takes one of these.</summary>
    [Stored] private Color[] _colors = [];

    /// <summary>The factor on the colour, by age.</summary>
    [Stored] public Gradient? Tint { get; private set; }

    /// <summary>The range of the starting angle, in degrees.</summary>
    [Stored] public Vector2 Angle { get; private set; }

    /// <summary>Points a picture's right side the way it flies.</summary>
    [Stored] public bool Align { get; private set; }

    /// <summary>Turns a second about a picture's own axis, as paper or a tossed coin makes.</summary>
    [Stored] public float Flip { get; private set; }

    public Color PickColor(RandomSource random) =>
        _colors.Length > 0 ? _colors[random.Range(0, _colors.Length)] : Color.White;

    public Color ColorOf(in Particle particle) => particle.Color * (Tint?.Evaluate(particle.Age) ?? Color.White);

    public float SizeOf(in Particle particle) => particle.Size * (Grow?.Evaluate(particle.Age) ?? 1);

    /// <summary>Takes a unit square about the origin to the particle's picture about the origin.</summary>
    public Matrix4x4 PictureShape(in Particle particle)
    {
        var size = SizeOf(particle);
        var flip = PortableMath.Cos(particle.RemainingLife * Flip * MathF.Tau * (1 + 0.4f * particle.Axis.Y));
        var angle = float.DegreesToRadians(particle.Angle);
        if (Align)
            angle += PortableMath.Atan2(particle.Velocity.Y, particle.Velocity.X);
        var width = size * (Sprite?.Aspect ?? 1) * Math.Max(0.15f, Math.Abs(flip));
        return Matrix4x4.CreateScale(width, size, 1) * PortableMath.RotationZ(angle);
    }
}
