namespace Tumbleblade.Platform.Physics;

/// <summary>A ball, which grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    [Stored(Short = true, AtLeast = 0)] public float Radius { get; set; } = 0.5f;

    internal override RoundedBox Measure(Vector3 scale) =>
        new(Vector3.Zero, Math.Abs(Radius) * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
