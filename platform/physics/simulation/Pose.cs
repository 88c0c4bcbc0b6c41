namespace Tumbleblade.Platform.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The nearest pose that lies flat in the plane z = 0.</summary>
    public Pose Flattened
    {
        get
        {
            var up = Vector3.Transform(Vector3.UnitY, Rotation);
            var turn = PortableMath.AxisAngle(Vector3.UnitZ, PortableMath.Atan2(-up.X, up.Y));
            return new Pose(Position with { Z = 0 }, turn);
        }
    }

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 TransformPoint(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 InverseTransformPoint(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>Within about a millimetre and a tenth of a degree.</summary>
    public bool IsNear(in Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-6f
        && (Quaternion.Conjugate(Rotation) * other.Rotation).AsVector4().AsVector3().LengthSquared() < 1e-6f;
}
