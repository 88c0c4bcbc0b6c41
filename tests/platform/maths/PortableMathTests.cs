/*
 * Holds the project's portable maths functions to three standards: nearness to the runtime's
 * double results, the right answers at the edges, and the same bits on each system. Sweep feeds
 * the arc tangent, rotation and digest tests, while Functions gives the single-argument functions
 * their own ranges. The two Near overloads compare rotations part by part. The digest depends on
 * the values of Sweep, their order and the order of the calls that are hashed, so a change to any
 * of these changes it even when the maths stays the same.
 */
using System.Security.Cryptography;

namespace Tumbleblade.Tests;

public sealed class PortableMathTests
{
    // The digest of every answer over the sweep below. The system's maths library gives other last bits on Windows
    // than on Linux for most of these, so this digest is what a run on either must match.
    private const string PinnedDigest = "48E052D3C8171707";

    private static readonly float[] Sweep = MakeSweep();

    /// <summary>
    /// Each row is a name, the portable function, the double reference and the range to sample. The
    /// ranges keep to where the function is defined and finite: tan stops at 1.5, short of its pole
    /// near 1.5708, and log starts above zero.
    /// </summary>
    public static TheoryData<string, Func<float, float>, Func<double, double>, float, float> Functions => new()
    {
        { "sin", PortableMath.Sin, Math.Sin, -1000, 1000 },
        { "cos", PortableMath.Cos, Math.Cos, -1000, 1000 },
        { "tan", PortableMath.Tan, Math.Tan, -1.5f, 1.5f },
        { "atan", PortableMath.Atan, Math.Atan, -1e4f, 1e4f },
        { "asin", PortableMath.Asin, Math.Asin, -1, 1 },
        { "acos", PortableMath.Acos, Math.Acos, -1, 1 },
        { "exp", PortableMath.Exp, Math.Exp, -80, 80 },
        { "log", PortableMath.Log, Math.Log, 1e-30f, 1e30f },
        { "tanh", PortableMath.Tanh, Math.Tanh, -25, 25 },
        { "cbrt", PortableMath.Cbrt, Math.Cbrt, -1e9f, 1e9f },
    };

    /// <summary>Each lies within a float's own rounding of the true value, which the system's double stands in for.</summary>
    [Theory]
    [MemberData(nameof(Functions))]
    public void EachIsAsNearAsAFloatCanBe(string name, Func<float, float> portable, Func<double, double> exact,
        float from, float to)
    {
        for (var i = 0; i <= 20000; i++)
        {
            // Takes in both ends: i = 0 gives from and i = 20000 gives to. For sin that is a step
            // of 0.1; for log it is about 5e25, so just the first sample lies below 1.
            var x = from + (to - from) * i / 20000f;
            var truth = exact(x);
            var error = Math.Abs(portable(x) - truth);
            // The && binds before the ||, so the absolute allowance of 1e-7 is for sin and cos
            // alone. They need it near their zeros: a true value of 0.001 would otherwise allow an
            // error of just 1.2e-10. The floor of 1e-30 keeps the bound above zero where the truth
            // is zero.
            Assert.True(error <= Math.Max(Math.Abs(truth), 1e-30) * 1.2e-7 || error <= 1e-7 && name is "sin" or "cos",
                $"{name}({x:R}) = {portable(x):R}, not {truth:R}");
        }
    }

    [Fact]
    public void TheArcTangentOfAPointIsAsNearAsAFloatCanBe()
    {
        foreach (var y in Sweep)
        {
            // One value in 37 leaves 66 of the 2410 for x, the first of them zero, which keeps the
            // pairs to about 159,000.
            foreach (var x in Sweep.Where((_, i) => i % 37 == 0))
            {
                var truth = Math.Atan2(y, x);
                // The added 1e-40 lets through answers too small for a float: atan2(float.Epsilon,
                // 1000) is about 1.4e-48 and can only round to zero.
                Assert.True(Math.Abs(PortableMath.Atan2(y, x) - truth) <= Math.Abs(truth) * 1.2e-7 + 1e-40,
                    $"atan2({y:R}, {x:R}) = {PortableMath.Atan2(y, x):R}, not {truth:R}");
            }
        }
    }

    /// <summary>The answers at the edges, where a formula alone would give another: IEEE 754 settles each.</summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, MathF.PI)]
    [InlineData(-0f, -0f, -MathF.PI)]
    [InlineData(1f, 0f, MathF.PI / 2)]
    [InlineData(-1f, -0f, -MathF.PI / 2)]
    [InlineData(float.PositiveInfinity, float.NegativeInfinity, 3 * MathF.PI / 4)]
    [InlineData(1f, float.NegativeInfinity, MathF.PI)]
    [InlineData(float.NaN, 1f, float.NaN)]
    public void TheArcTangentOfAPointKeepsItsEdges(float y, float x, float angle) =>
        Assert.Equal(angle, PortableMath.Atan2(y, x));

    /// <summary>
    /// A negative base has a real power only for whole exponents, so -2 to the 3 is -8 and to the
    /// 0.5 is NaN. Zero to a negative power is infinite, and negative just for -0 with an odd
    /// exponent. Assert.Equal takes NaN as equal to NaN, so those rows can pass.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f, 1f)]
    [InlineData(1f, float.NaN, 1f)]
    [InlineData(0f, 3f, 0f)]
    [InlineData(-0f, -3f, float.NegativeInfinity)]
    [InlineData(0f, -2f, float.PositiveInfinity)]
    [InlineData(-2f, 3f, -8f)]
    [InlineData(-2f, 0.5f, float.NaN)]
    [InlineData(-1f, float.PositiveInfinity, 1f)]
    [InlineData(0.5f, float.PositiveInfinity, 0f)]
    [InlineData(2f, float.NegativeInfinity, 0f)]
    [InlineData(10f, 2f, 100f)]
    [InlineData(2f, -1f, 0.5f)]
    public void APowerKeepsItsEdges(float value, float power, float result) =>
        Assert.Equal(result, PortableMath.Pow(value, power));

    /// <summary>
    /// Equality holds between 0 and -0, so the tests above cannot see a lost sign; this one asks
    /// for the sign bit. An odd power keeps it and an even one drops it.
    /// </summary>
    [Fact]
    public void ANegativeZeroStaysNegative()
    {
        Assert.True(float.IsNegative(PortableMath.Atan2(-0f, 1)));
        Assert.True(float.IsNegative(PortableMath.Pow(-0f, 3)));
        Assert.False(float.IsNegative(PortableMath.Pow(-0f, 2)));
        Assert.True(float.IsNegative(PortableMath.Sin(-0f)));
    }

    [Fact]
    public void RotationsAgreeWithTheRuntimesOwn()
    {
        var axis = Vector3.Normalize(new Vector3(1, -2, 3));
        var from = Quaternion.Normalize(new Quaternion(0.1f, 0.7f, -0.2f, 0.6f));
        var to = Quaternion.Normalize(new Quaternion(-0.5f, 0.1f, 0.3f, -0.8f));
        foreach (var angle in Sweep.Where(angle => MathF.Abs(angle) < 10))
        {
            var t = angle / 10;
            Near(Quaternion.CreateFromAxisAngle(axis, angle), PortableMath.AxisAngle(axis, angle));
            Near(Quaternion.CreateFromYawPitchRoll(angle, -angle / 2, angle / 3),
                PortableMath.YawPitchRoll(angle, -angle / 2, angle / 3));
            // The dot product of from and to is negative, about -0.55, so this goes through the
            // shorter-way flip; the next line has no angle between its ends, where dividing by the
            // sine would give NaN. As t runs from -1 to 1, both are also asked for poses outside
            // the two ends.
            Near(Quaternion.Slerp(from, to, t), PortableMath.Slerp(from, to, t));
            Near(Quaternion.Slerp(from, from, t), PortableMath.Slerp(from, from, t));
            Near(Matrix4x4.CreateRotationX(angle), PortableMath.RotationX(angle));
            Near(Matrix4x4.CreateRotationY(angle), PortableMath.RotationY(angle));
            Near(Matrix4x4.CreateRotationZ(angle), PortableMath.RotationZ(angle));
            var turned = Vector2.Transform(Vector2.UnitX + 2 * Vector2.UnitY, PortableMath.Rotation2D(angle));
            var expected = Vector2.Transform(Vector2.UnitX + 2 * Vector2.UnitY, Matrix3x2.CreateRotation(angle));
            Assert.True(Vector2.Distance(turned, expected) < 1e-5f, $"{turned} for {expected} at {angle}");
        }
    }

    /// <summary>
    /// The answers are the same bits on every system. A change to any of the functions changes them on purpose; then
    /// see that the tests above still hold, and renew the digest.
    /// </summary>
    [Fact]
    public void TheAnswersAreTheSameBitsOnEverySystem()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Add(float value) => hash.AppendData(BitConverter.GetBytes(value));

        for (var i = 0; i < Sweep.Length; i++)
        {
            // 7 shares no factor with the 2410 values, so y also takes each entry once, in another
            // order: i = 0 pairs 0 with 1e-20.
            var (x, y) = (Sweep[i], Sweep[(i * 7 + 3) % Sweep.Length]);
            Add(PortableMath.Sin(x));
            Add(PortableMath.Cos(x));
            Add(PortableMath.Tan(x));
            Add(PortableMath.Atan(x));
            Add(PortableMath.Atan2(y, x));
            // The sweep reaches 1000 in size, so dividing by 1000 just fills the domain from -1 to
            // 1.
            Add(PortableMath.Asin(x / 1000));
            Add(PortableMath.Acos(x / 1000));
            // This reaches 100 either way, past the 88.7 or so where a float exponential
            // overflows, so the digest covers that edge too.
            Add(PortableMath.Exp(x / 10));
            Add(PortableMath.Log(MathF.Abs(x)));
            Add(PortableMath.Pow(MathF.Abs(x), y / 100));
            Add(PortableMath.Tanh(x / 100));
            Add(PortableMath.Cbrt(x));
        }

        // Sixteen hex digits are the first 8 bytes of the hash.
        Assert.Equal(PinnedDigest, Convert.ToHexString(hash.GetHashAndReset())[..16]);
    }

    /// <summary>
    /// A quaternion and its negative turn alike but fail here, so the portable functions must also
    /// match the runtime's choice of sign.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Vector4.Distance(new Vector4(expected.X, expected.Y, expected.Z, expected.W),
            new Vector4(actual.X, actual.Y, actual.Z, actual.W)) < 2e-6f, $"{actual} for {expected}");

    private static void Near(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-6f, $"{actual} for {expected}");
        }
    }

    // Small and large values, both signs, and the angles of whole and half quarter turns, where a reduction slips.
    private static float[] MakeSweep()
    {
        var values = new List<float> { 0, -0f, float.Epsilon, 1e-20f, 1e-7f };
        for (var i = 1; i <= 400; i++)
        {
            values.Add(i * 0.0731f);
            values.Add(i * 2.5f);
            values.Add(i * MathF.PI / 4);
        }

        // 1205 values and their negatives make 2410; both zeros come twice.
        return [.. values, .. values.Select(value => -value)];
    }
}
