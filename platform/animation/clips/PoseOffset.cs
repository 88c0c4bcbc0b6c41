namespace Tumbleblade.Platform.Animation;

/// <summary>How far an object is moved, turned and scaled from its rest pose.</summary>
internal readonly record struct PoseOffset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static PoseOffset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The same pose seen in a mirror across X.</summary>
    public PoseOffset Mirrored =>
        new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, Scale);

    public static PoseOffset Blend(in PoseOffset from, in PoseOffset to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        PortableMath.Slerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
