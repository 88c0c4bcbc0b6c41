namespace Tumbleblade.Platform;

/// <summary>
/// Rotations in degrees. Euler angles turn about Z first, then X, then Y; <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The rotation as Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var matrix = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
                var pitch = PortableMath.Atan2(-matrix.M32, level);

                // Straight up or down, yaw and roll share an axis: all of the turn goes to yaw.
                var isVertical = level < 1e-4f;
                var yaw = isVertical
                    ? PortableMath.Atan2(-matrix.M13, matrix.M11)
                    : PortableMath.Atan2(matrix.M31, matrix.M33);
                var roll = isVertical ? 0 : PortableMath.Atan2(matrix.M12, matrix.M22);
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => PortableMath.YawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : PortableMath.AxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Turns +Z to <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another; no turn when either is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            var other = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return new Quaternion(Vector3.Cross(from, other).Normalized, 0);
        }

        /// <summary>The angle between two rotations in degrees, from 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * PortableMath.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }
    }

    private static float ToPositiveDegrees(float radians)
    {
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
