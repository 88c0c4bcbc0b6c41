using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>A box grown by a radius, which covers boxes (no radius), balls (no box) and capsules (a line).</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Vector3 Center { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Not the true volume, but near enough to share a body's mass among its colliders.</summary>
    public float Bulk => Math.Max(1e-6f, (HalfSize.X + Radius) * (HalfSize.Y + Radius) * (HalfSize.Z + Radius));

    /// <summary>Half the size of the axis-aligned box around it, once its frame is turned as given.</summary>
    public Vector3 Extents(Quaternion frame)
    {
        var axes = Matrix4x4.CreateFromQuaternion(frame * Rotation);
        return Vector3.Abs(axes.X.AsVector3()) * HalfSize.X + Vector3.Abs(axes.Y.AsVector3()) * HalfSize.Y
            + Vector3.Abs(axes.Z.AsVector3()) * HalfSize.Z + new Vector3(Radius);
    }

    /// <summary>The mean square distance of its matter from a point, along each axis of its frame.</summary>
    public Vector3 Spread(Vector3 from)
    {
        var box = (this with { Radius = 0 }).Extents(Quaternion.Identity);
        var offset = Center - from;
        return box * (box + new Vector3(Radius)) / 3 + new Vector3(Radius * Radius / 5) + offset * offset;
    }

    /// <summary>Equal but for the rounding errors of going through world space.</summary>
    public bool IsNear(in RoundedBox other) =>
        Vector3.DistanceSquared(HalfSize, other.HalfSize) < 1e-6f && Math.Abs(Radius - other.Radius) < 1e-3f
        && new Pose(Center, Rotation).IsNear(new Pose(other.Center, other.Rotation));

    /// <summary>The outward normal of the face that lies nearest to a point inside.</summary>
    public Vector3 NearestFace(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        var room = HalfSize - Vector3.Abs(local);
        var axis = room.X <= room.Y && room.X <= room.Z ? Vector3.UnitX : room.Y <= room.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Transform(Vector3.CopySign(axis, local), Rotation);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var local = Vector3.Transform(toward, Quaternion.Conjugate(Rotation));
        var point = Center + Vector3.Transform(Vector3.CopySign(HalfSize, local), Rotation);
        var length = toward.Length();
        result = length > 0 ? point + toward * (Radius / length) : point;
    }

    public void GetCenter(out JVector point) => point = Center;
}
