namespace Tumbleblade.Platform;

/// <summary>Directions and angles for <see cref="Vector3"/>: +X is right, +Y up, +Z away from the camera.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>Turns the direction along the arc and blends the length in a straight line. Not clamped.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            var (start, end) = (from.Normalized, to.Normalized);
            if (start == Vector3.Zero || end == Vector3.Zero || Vector3.DistanceSquared(start, end) < 1e-6f)
                return Vector3.Lerp(from, to, t);

            var turn = PortableMath.Slerp(Quaternion.Identity, Quaternion.FromTo(start, end), t);
            return turn * start * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            PortableMath.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}
