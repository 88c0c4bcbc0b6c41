/*
 * Pairs in-place forms, which take the vector by reference and also return it, with NoRef or
 * NonRef forms that leave the caller's vector alone. Components omitted from Set keep their value,
 * while those omitted from Add and Sub count as zero. GetRandom draws from Randomness.Game unless
 * given a source; RandomOffset has no such choice.
 */
using System.Globalization;

namespace Morvane.Extensions;

/// <summary>Component-wise vector arithmetic. A form that takes a reference writes its result back.</summary>
public static partial class VectorExt
{
    public static string ToString(this Vector3 vector, int digits)
    {
        var format = $"F{digits}";
        // The invariant culture keeps the decimal point the same everywhere: (1, 2.5, 3) with 1
        // digit gives 1.0 2.5 3.0.
        return string.Join(' ', ((float[])[vector.X, vector.Y, vector.Z]).Select(value => value.ToString(format, CultureInfo.InvariantCulture)));
    }

    public static Vector3 Set(this ref Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector = vector.SetNoRef(x, y, z);

    public static Vector3 SetNoRef(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector3 Add(this ref Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector = vector.AddNoRef(x, y, z);

    /// <summary>
    /// Filling a zero vector first turns omitted components into no change: (1, 2, 3) with 5 for y
    /// adds (0, 5, 0) and gives (1, 7, 3).
    /// </summary>
    public static Vector3 AddNoRef(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector + Vector3.Zero.SetNoRef(x, y, z);

    public static Vector3 Sub(this ref Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector = vector.SubNoRef(x, y, z);

    public static Vector3 SubNoRef(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        vector - Vector3.Zero.SetNoRef(x, y, z);

    public static Vector2 Sub(this ref Vector2 vector, float? x = null, float? y = null, float? z = null) =>
        vector = vector.SubNoRef(x, y, z);

    public static Vector2 SubNoRef(this Vector2 vector, float? x = null, float? y = null, float? z = null) =>
        vector - new Vector2(x ?? 0, y ?? 0);

    /// <summary>Not normalised.</summary>
    public static Vector3 DirectionTo(this Vector3 from, Vector3 to) => to - from;

    public static Vector3 Div(this ref Vector3 vector, Vector3 by) => vector /= by;

    /// <summary>
    /// This is float division, so a zero component in the divisor gives infinity or NaN, not an
    /// exception.
    /// </summary>
    public static Vector3 DivNonRef(this Vector3 vector, Vector3 by) => vector / by;

    public static Vector2 Div(this ref Vector2 vector, Vector2 by) => vector /= by;

    public static Vector2 DivNonRef(this Vector2 vector, Vector2 by) => vector / by;

    public static Vector3 Mult(this ref Vector3 x, float n) => x *= n;

    public static Vector3 MultNonRef(this Vector3 x, float n) => x * n;

    public static Vector3 Mult(this ref Vector3 x, Vector3 n) => x *= n;

    public static Vector3 MultNonRef(this Vector3 x, Vector3 n) => x * n;

    /// <summary>
    /// The casts cut towards zero, not down: -1.7 becomes -1 and 1.7 becomes 1.
    /// </summary>
    public static Vector3Int ToInt(this Vector3 vector) => new((int)vector.X, (int)vector.Y, (int)vector.Z);

    /// <summary>A number from X up to Y.</summary>
    public static float GetRandom(this Vector2 vector) => vector.GetRandom(Randomness.Game);

    public static float GetRandom(this Vector2 vector, RandomSource random) => random.NextFloat(vector.X, vector.Y);

    /// <summary>A whole number from X to Y, both included.</summary>
    public static int GetRandom(this Vector2Int vector) => vector.GetRandom(Randomness.Game);

    /// <summary>X one above Y gives X; a range reversed further is a mistake of the caller's.</summary>
    public static int GetRandom(this Vector2Int vector, RandomSource random)
    {
        // Allows X at Y + 1, where the draw's start equals its excluded end: (4, 3) gives 4, while
        // (5, 3) throws.
        if (vector.X > vector.Y + 1)
            throw new ArgumentOutOfRangeException(nameof(vector), vector, "The lowest number is above the highest.");

        // Adds 1 because Range leaves out its upper end: (1, 6) draws from 1 up to, but not
        // including, 7.
        return random.Range(vector.X, vector.Y + 1);
    }

    /// <summary>
    /// Scales a point of the unit sphere per axis, so the offset stays within an ellipsoid whose
    /// radii are offsetRange, not within a box.
    /// </summary>
    public static Vector3 RandomOffset(this Vector3 vector, Vector3 offsetRange) =>
        vector + offsetRange * Randomness.Game.InsideUnitSphere;

    public static Vector3 RandomOffset(this Vector3 vector, float offsetRange) =>
        vector.RandomOffset(new Vector3(offsetRange));

    public static Vector3 Clamp(this ref Vector3 vector, float min, float max) =>
        vector = new(vector.X.ClampNoRef(min, max), vector.Y.ClampNoRef(min, max), vector.Z.ClampNoRef(min, max));

    public static Vector3 Clamp1(this ref Vector3 vector) => vector.Clamp(-1, 1);

    public static Vector3 Abs(this ref Vector3 vector) => vector = Vector3.Abs(vector);

    public static Vector3 AbsNoRef(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>The Manhattan length.</summary>
    public static float Length(Vector3 vector) => Vector3.Sum(Vector3.Abs(vector));

    /// <summary>
    /// Each axis must differ by strictly less than the tolerance, so a tolerance of 0 rejects even
    /// equal vectors.
    /// </summary>
    public static bool Approximately(this Vector3 a, Vector3 b, float tolerance) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(tolerance));

    public static Quaternion LookRotation(this Vector3 from, Vector3 to) => LookRotation(to - from);

    public static Quaternion LookRotation(this Vector3 direction) => Quaternion.LookRotation(direction, Vector3.UnitY);

    /// <summary>
    /// Clamps t, so the path stops at its ends. The curve does not pass through the control point:
    /// with both ends at height 0 and highest at 4, t = 0.5 gives height 2.
    /// </summary>
    public static Vector3 Parabola(this Vector3 start, Vector3 highest, Vector3 end, float t) =>
        ParabolaUclamped(start, highest, end, t.Clamp01());

    /// <summary>The quadratic Bézier curve with <paramref name="highest"/> as its control point.</summary>
    public static Vector3 ParabolaUclamped(this Vector3 start, Vector3 highest, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, highest, t), Vector3.Lerp(highest, end, t), t);

    /// <summary>1 when upright, -1 when upside down.</summary>
    public static float DownDot(this Transform transform) => transform.Up.Y;
}
