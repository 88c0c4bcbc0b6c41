namespace Tumbleblade.Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Stored(Short = true, AtLeast = 0)] public Vector3 Size { get; set; } = Vector3.One;

    internal override RoundedBox Measure(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
