namespace Tumbleblade.Platform.Animation;

/// <summary>A ball that cloth is kept out of. It is unknown to the physics world.</summary>
public sealed class ClothCollider : Component
{
    [Stored] private Vector3 _center;
    [Stored(Short = true, AtLeast = 0)] private float _radius = 0.5f;

    /// <summary>The point itself when it lies outside, else the nearest point of the surface.</summary>
    internal Vector3 PushOut(Vector3 point)
    {
        var center = Transform.TransformPoint(_center);
        var radius = _radius * MathF.Abs(Transform.WorldScale.Y);
        var offset = point - center;
        return offset.LengthSquared() < radius * radius ? center + offset.Normalized * radius : point;
    }
}
