namespace Tumbleblade.Platform;

/// <summary>
/// Sines, arc tangents, powers and the rotations made from them, reckoned with the four operations and square roots
/// alone, which every processor and runtime rounds alike. The runtime's own take them from the system's maths library,
/// and those of Linux and Windows differ in the last bit for many angles: a fight grows such a bit into another fight
/// within seconds. Each is reckoned in double precision and rounded to a float once. Angles are in radians.
/// </summary>
public static class PortableMath
{
    private const double HalfPi = Math.PI / 2;

    // π/2 in two parts, the first of 33 significant bits, so that k times it is exact for the k of any float angle
    // up to about a million radians, and an angle loses nothing as its whole quarter turns are taken off.
    private const double HalfPiHigh = 1.57079632673412561417e+00;
    private const double HalfPiLow = 6.07710050650619224932e-11;

    // ln 2 in two parts, the same way.
    private const double Ln2High = 6.93147180369123816490e-01;
    private const double Ln2Low = 1.90821492927058770002e-10;
    private const double Ln2 = Ln2High + Ln2Low;

    // 1/n! for n up to 18: the series below need no more within a quarter turn, or half of ln 2.
    private static readonly double[] InverseFactorials = MakeInverseFactorials(18);

    public static float Sin(float angle) => (float)SinCos(angle, out _);

    public static float Cos(float angle)
    {
        SinCos(angle, out var cosine);
        return (float)cosine;
    }

    public static (float Sin, float Cos) SinCos(float angle)
    {
        var sine = SinCos(angle, out var cosine);
        return ((float)sine, (float)cosine);
    }

    public static float Tan(float angle)
    {
        var sine = SinCos(angle, out var cosine);
        return (float)(sine / cosine);
    }

    public static float Atan(float value) => (float)Atan((double)value);

    /// <summary>The angle of the point (x, y) from the +X axis, from -π to π, with the signs of zero as IEEE 754 has them.</summary>
    public static float Atan2(float y, float x)
    {
        if (float.IsNaN(y) || float.IsNaN(x))
            return float.NaN;

        double angle;
        if (y == 0)
            angle = float.IsNegative(x) ? Math.PI : 0;
        else if (x == 0)
            angle = HalfPi;
        else if (float.IsInfinity(x))
            angle = float.IsInfinity(y) ? (x > 0 ? Math.PI / 4 : 3 * Math.PI / 4) : (x > 0 ? 0 : Math.PI);
        else
            angle = x > 0 ? Atan(Math.Abs((double)y / x)) : Math.PI - Atan(Math.Abs((double)y / x));
        return (float)(float.IsNegative(y) ? -angle : angle);
    }

    public static float Asin(float value) => value is >= -1 and <= 1 ? (float)Asin((double)value) : float.NaN;

    public static float Acos(float value) => value is >= -1 and <= 1 ? (float)(HalfPi - Asin((double)value)) : float.NaN;

    public static float Exp(float power) => float.IsNaN(power) ? float.NaN : (float)Exp((double)power);

    public static float Log(float value) => (float)Log((double)value);

    public static float Log(float value, float newBase) => (float)(Log((double)value) / Log((double)newBase));

    /// <summary>As <c>MathF.Pow</c>, with its answers for zeros, ones, infinities and negative bases.</summary>
    public static float Pow(float value, float power)
    {
        if (power == 0 || value == 1)
            return 1;
        if (float.IsNaN(value) || float.IsNaN(power))
            return float.NaN;
        if (float.IsInfinity(power))
            return value == -1 ? 1 : (MathF.Abs(value) > 1) == (power > 0) ? float.PositiveInfinity : 0;

        var isOdd = float.IsOddInteger(power);
        if (value == 0)
            return power > 0 ? (isOdd ? value : 0) : (isOdd ? 1 / value : float.PositiveInfinity);
        if (value < 0 && !float.IsInteger(power))
            return float.NaN;

        var magnitude = (float)Exp(power * Log(Math.Abs((double)value)));
        return value < 0 && isOdd ? -magnitude : magnitude;
    }

    public static float Tanh(float value)
    {
        var x = Math.Abs((double)value);
        if (double.IsNaN(x))
            return float.NaN;

        // Near zero e^2x - 1 would lose the digits that matter, and the series has them.
        var grown = Exp(2 * Math.Min(x, 20));
        var magnitude = x < 1e-3 ? x - x * x * x / 3 + 2 * x * x * x * x * x / 15 : (grown - 1) / (grown + 1);
        return (float)(value < 0 ? -magnitude : magnitude);
    }

    public static float Cbrt(float value)
    {
        if (value == 0 || !float.IsFinite(value))
            return value;

        var x = Math.Abs((double)value);
        var root = Exp(Log(x) / 3);
        for (var i = 0; i < 2; i++)
            root -= (root * root * root - x) / (3 * root * root);
        return (float)(value < 0 ? -root : root);
    }

    /// <summary>As <c>Quaternion.Slerp</c>: along the shorter arc, and straight across when the two nearly agree.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t)
    {
        var cosine = from.X * to.X + from.Y * to.Y + from.Z * to.Z + from.W * to.W;
        var isFlipped = cosine < 0;
        cosine = MathF.Abs(cosine);
        float fromWeight, toWeight;
        if (cosine > 1 - 1e-6f)
        {
            fromWeight = 1 - t;
            toWeight = t;
        }
        else
        {
            var arc = Acos(cosine);
            var inverseSine = 1 / Sin(arc);
            fromWeight = Sin((1 - t) * arc) * inverseSine;
            toWeight = Sin(t * arc) * inverseSine;
        }

        if (isFlipped)
            toWeight = -toWeight;
        return new Quaternion(
            fromWeight * from.X + toWeight * to.X, fromWeight * from.Y + toWeight * to.Y,
            fromWeight * from.Z + toWeight * to.Z, fromWeight * from.W + toWeight * to.W);
    }

    /// <param name="axis">Of unit length.</param>
    public static Quaternion AxisAngle(Vector3 axis, float angle)
    {
        var (sine, cosine) = SinCos(angle / 2);
        return new Quaternion(axis * sine, cosine);
    }

    /// <summary>As <c>Quaternion.CreateFromYawPitchRoll</c>: roll about Z, then pitch about X, then yaw about Y.</summary>
    public static Quaternion YawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sr, cr) = SinCos(roll / 2);
        var (sp, cp) = SinCos(pitch / 2);
        var (sy, cy) = SinCos(yaw / 2);
        return new Quaternion(
            cy * sp * cr + sy * cp * sr, sy * cp * cr - cy * sp * sr, cy * cp * sr - sy * sp * cr,
            cy * cp * cr + sy * sp * sr);
    }

    public static Matrix4x4 RotationX(float angle)
    {
        var (sine, cosine) = SinCos(angle);
        return Matrix4x4.Identity with { M22 = cosine, M23 = sine, M32 = -sine, M33 = cosine };
    }

    public static Matrix4x4 RotationY(float angle)
    {
        var (sine, cosine) = SinCos(angle);
        return Matrix4x4.Identity with { M11 = cosine, M13 = -sine, M31 = sine, M33 = cosine };
    }

    public static Matrix4x4 RotationZ(float angle)
    {
        var (sine, cosine) = SinCos(angle);
        return Matrix4x4.Identity with { M11 = cosine, M12 = sine, M21 = -sine, M22 = cosine };
    }

    public static Matrix3x2 Rotation2D(float angle)
    {
        var (sine, cosine) = SinCos(angle);
        return new Matrix3x2(cosine, sine, -sine, cosine, 0, 0);
    }

    // The sine, and the cosine beside it, of a float angle: its whole quarter turns are taken off, and the rest, within
    // an eighth of a turn of zero, goes into the Taylor series, whose terms past the 18th are below 1e-19.
    private static double SinCos(float angle, out double cosine)
    {
        if (!float.IsFinite(angle))
        {
            cosine = double.NaN;
            return double.NaN;
        }

        // Taking off no quarter turn would make -0 into +0.
        double x = angle;
        if (x == 0)
        {
            cosine = 1;
            return x;
        }

        var quarters = Math.Round(x / HalfPi);
        var rest = x - quarters * HalfPiHigh - quarters * HalfPiLow;
        var square = rest * rest;
        double sine = 0, cos = 0;
        for (var n = 17; n >= 1; n -= 2)
            sine = sine * square + (n / 2 % 2 == 0 ? InverseFactorials[n] : -InverseFactorials[n]);
        for (var n = 18; n >= 0; n -= 2)
            cos = cos * square + (n / 2 % 2 == 0 ? InverseFactorials[n] : -InverseFactorials[n]);
        sine *= rest;

        // Quarter turns beyond a float's reach of exact ones are all alike to the caller: none may be counted on.
        var quadrant = (int)((long)Math.Clamp(quarters, -1e15, 1e15) & 3);
        (var s, cosine) = quadrant switch
        {
            0 => (sine, cos),
            1 => (cos, -sine),
            2 => (-sine, -cos),
            _ => (-cos, sine),
        };
        return s;
    }

    // The arc tangent: large values by their inverse, then halved twice to within a tenth of zero, where the series
    // converges fast.
    private static double Atan(double value)
    {
        if (double.IsNaN(value))
            return double.NaN;

        var x = Math.Abs(value);
        var isInverted = x > 1;
        if (isInverted)
            x = 1 / x;

        // tan(a/2) = tan a / (1 + sqrt(1 + tan² a)), taken twice: from 1 down to about 0.199.
        for (var i = 0; i < 2; i++)
            x /= 1 + Math.Sqrt(1 + x * x);

        var square = x * x;
        double sum = 0;
        for (var n = 25; n >= 1; n -= 2)
            sum = sum * square + (n / 2 % 2 == 0 ? 1.0 / n : -1.0 / n);
        var angle = 4 * x * sum;
        if (isInverted)
            angle = HalfPi - angle;
        return value < 0 ? -angle : angle;
    }

    private static double Asin(double value) =>
        Math.Abs(value) == 1 ? Math.CopySign(HalfPi, value) : Atan(value / Math.Sqrt((1 - value) * (1 + value)));

    // e to the power: its whole multiples of ln 2 become a power of two, the rest a series.
    private static double Exp(double power)
    {
        if (power > 710)
            return double.PositiveInfinity;
        if (power < -750)
            return 0;

        var twos = Math.Round(power / Ln2);
        var rest = power - twos * Ln2High - twos * Ln2Low;
        double sum = 0;
        for (var n = 14; n >= 0; n--)
            sum = sum * rest + InverseFactorials[n];
        return Math.ScaleB(sum, (int)twos);
    }

    // The natural logarithm: the value's power of two comes off as its exponent, and the rest, within a factor √2 of
    // 1, goes into the series of atanh, 2·atanh((m - 1)/(m + 1)).
    private static double Log(double value)
    {
        if (double.IsNaN(value) || value < 0)
            return double.NaN;
        if (value == 0)
            return double.NegativeInfinity;
        if (double.IsPositiveInfinity(value))
            return value;

        var exponent = Math.ILogB(value);
        var mantissa = Math.ScaleB(value, -exponent);
        if (mantissa > Math.Sqrt(2))
        {
            mantissa /= 2;
            exponent++;
        }

        var t = (mantissa - 1) / (mantissa + 1);
        var square = t * t;
        double sum = 0;
        for (var n = 23; n >= 1; n -= 2)
            sum = sum * square + 1.0 / n;
        return exponent * Ln2High + (exponent * Ln2Low + 2 * t * sum);
    }

    private static double[] MakeInverseFactorials(int count)
    {
        var values = new double[count + 1];
        values[0] = 1;
        for (var n = 1; n <= count; n++)
            values[n] = values[n - 1] / n;
        return values;
    }
}
