/*
 * Evaluate turns a progress into an eased value, picking the formula by kind. Many out shapes
 * mirror the in shape as 1 - f(1 - k), and many in-out shapes join two half-size copies at 0.5.
 * Bounce goes the other way: its helper is the out shape, and the in shape mirrors it.
 */
namespace Tumbleblade.Platform.Tweening;

/// <summary>The ease formulas. Each takes progress from 0 to 1, and none clamps it.</summary>
public static class Eases
{
    // Overshoots by a tenth, both for one half and for the two halves joined.
    private const float BackPull = 1.70158f;
    /// <summary>
    /// BackInOut halves the curve and its dip with it, so this pull dips about 0.2 before halving,
    /// where BackPull dips about 0.1.
    /// </summary>
    private const float JoinedBackPull = 2.5949095f;

    public static float Evaluate(this EaseKind kind, float k) => kind switch
    {
        EaseKind.Linear => k,
        >= EaseKind.QuadraticIn and <= EaseKind.QuinticInOut => Polynomial(kind - EaseKind.QuadraticIn, k),
        EaseKind.SinusoidalIn => 1 - PortableMath.Cos(k * MathF.PI * 0.5f),
        EaseKind.SinusoidalOut => PortableMath.Sin(k * MathF.PI * 0.5f),
        EaseKind.SinusoidalInOut => 0.5f * (1 - PortableMath.Cos(k * MathF.PI)),
        EaseKind.ExponentialIn => Exponential(k),
        EaseKind.ExponentialOut => k == 1 ? 1 : 1 - PortableMath.Pow(2, -10 * k),
        EaseKind.ExponentialInOut => k < 0.5f ? 0.5f * Exponential(2 * k) : 1 - 0.5f * Exponential(2 - 2 * k),
        EaseKind.CircularIn => Circular(k),
        EaseKind.CircularOut => 1 - Circular(1 - k),
        EaseKind.CircularInOut => k < 0.5f ? 0.5f * Circular(2 * k) : 1 - 0.5f * Circular(2 - 2 * k),
        EaseKind.ElasticIn => k is 0 or 1 ? k : -Swing(k - 1, 10),
        EaseKind.ElasticOut => k is 0 or 1 ? k : Swing(k, -10) + 1,
        EaseKind.ElasticInOut => k < 0.5f ? -0.5f * Swing(2 * k - 1, 10) : 0.5f * Swing(2 * k - 1, -10) + 1,
        EaseKind.BackIn => Back(k, BackPull),
        EaseKind.BackOut => 1 - Back(1 - k, BackPull),
        EaseKind.BackInOut when k < 0.5f => 0.5f * Back(2 * k, JoinedBackPull),
        EaseKind.BackInOut => 1 - 0.5f * Back(2 - 2 * k, JoinedBackPull),
        EaseKind.BounceIn => 1 - Bounce(1 - k),
        EaseKind.BounceOut => Bounce(k),
        EaseKind.BounceInOut => k < 0.5f ? 0.5f * (1 - Bounce(1 - 2 * k)) : 0.5f * Bounce(2 * k - 1) + 0.5f,
        EaseKind.Spring => 1 - PortableMath.Cos(k * 3.5f * MathF.PI) * PortableMath.Pow(2, -5 * k) * (1 - k),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    // The polynomial kinds come in threes (in, out, in-out), from the second power up.
    private static float Polynomial(int index, float k)
    {
        // Relies on the declared order of EaseKind: index 4 gives power 3 and remainder 1, the
        // cubic out, which is 0.875 at k = 0.5.
        var power = 2 + index / 3;
        return (index % 3) switch
        {
            0 => PortableMath.Pow(k, power),
            1 => 1 - PortableMath.Pow(1 - k, power),
            _ => k < 0.5f ? 0.5f * PortableMath.Pow(2 * k, power) : 1 - 0.5f * PortableMath.Pow(2 - 2 * k, power),
        };
    }

    /// <summary>
    /// At 0 the power would give 1/1024, so the start is pinned to 0.
    /// </summary>
    private static float Exponential(float k) => k == 0 ? 0 : PortableMath.Pow(2, 10 * (k - 1));

    private static float Circular(float k) => 1 - MathF.Sqrt(1 - k * k);

    /// <summary>
    /// A sine of period 0.4, shifted by a quarter period so that it is -1 at k = 0. The sign of
    /// growth makes the swings swell or die away.
    /// </summary>
    private static float Swing(float k, float growth) =>
        PortableMath.Pow(2, growth * k) * PortableMath.Sin((k - 0.1f) * MathF.Tau / 0.4f);

    private static float Back(float k, float pull) => k * k * ((pull + 1) * k - pull);

    private static float Bounce(float k) => k switch
    {
        < 1 / 2.75f => Arc(k),
        < 2 / 2.75f => Arc(k - 1.5f / 2.75f) + 0.75f,
        < 2.5f / 2.75f => Arc(k - 2.25f / 2.75f) + 0.9375f,
        _ => Arc(k - 2.625f / 2.75f) + 0.984375f,
    };

    /// <summary>
    /// The factor is 2.75 squared, so the first arc of Bounce reaches 1 exactly at k = 1 / 2.75.
    /// </summary>
    private static float Arc(float k) => 7.5625f * k * k;
}
