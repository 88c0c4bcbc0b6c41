/*
 * Measures a capsule as a line along one axis, grown by a radius.
 */
namespace Tumbleblade.Platform.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public enum Axis
    {
        /// <summary>
        /// The order matters: each value serves as an index into a vector.
        /// </summary>
        X,
        Y,
        Z,
    }

    [Stored(AtLeast = 0)] public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Stored(AtLeast = 0)] public float Height { get; set; } = 2;

    [Stored] public Axis Direction { get; set; } = Axis.Y;

    internal override RoundedBox Measure(Vector3 scale)
    {
        var along = (int)Direction;
        var radius = Math.Abs(Radius) * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var halfSize = Vector3.Zero;
        halfSize[along] = Math.Max(0, Height * scale[along] / 2 - radius);
        return new RoundedBox(halfSize, radius);
    }
}
