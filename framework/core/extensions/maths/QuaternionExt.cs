namespace Morvane.Extensions;

/// <summary>Blends and limits rotations. A form that takes a reference writes its result back.</summary>
public static class QuaternionExt
{
    public static Quaternion Lerp(this ref Quaternion from, Quaternion to, float t) => from = from.LerpNoRef(to, t);

    public static Quaternion LerpNoRef(this Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, t.Clamp01());

    public static Quaternion SlerpNoRef(this Quaternion from, Quaternion to, float t) =>
        PortableMath.Slerp(from, to, t.Clamp01());

    /// <summary>Replaces raw components, not angles.</summary>
    public static Quaternion Set(this ref Quaternion quaternion, float? x = null, float? y = null, float? z = null) =>
        quaternion = quaternion.SetNoRef(x, y, z);

    public static Quaternion SetNoRef(this Quaternion quaternion, float? x = null, float? y = null, float? z = null) =>
        new(x ?? quaternion.X, y ?? quaternion.Y, z ?? quaternion.Z, quaternion.W);

    /// <summary>Limits the angle about each axis, in degrees. Only the returned rotation is normalised.</summary>
    public static Quaternion Clamp(this ref Quaternion quaternion, Vector3 min, Vector3 max)
    {
        quaternion = new Quaternion(
            ClampHalfTangent(quaternion.X / quaternion.W, min.X, max.X),
            ClampHalfTangent(quaternion.Y / quaternion.W, min.Y, max.Y),
            ClampHalfTangent(quaternion.Z / quaternion.W, min.Z, max.Z),
            1);
        return Quaternion.Normalize(quaternion);
    }

    private static float ClampHalfTangent(float halfTangent, float min, float max)
    {
        var degrees = float.RadiansToDegrees(2 * PortableMath.Atan(halfTangent));
        return PortableMath.Tan(float.DegreesToRadians(degrees.ClampNoRef(min, max)) / 2);
    }
}
