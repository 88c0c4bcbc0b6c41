namespace Morvane.Extensions;

/// <summary>Clamps, ratios and comparisons. A form that takes a reference writes its result back.</summary>
public static class SingleExt
{
    public static float To01Ratio(this float value, float oldRatioMin, float oldRatioMax) =>
        value.ToRatio(0, 1, oldRatioMin, oldRatioMax);

    /// <summary>Maps a value from the old range onto the new; 0 when either range is reversed.</summary>
    public static float ToRatio(this float value, float ratioMin, float ratioMax, float oldRatioMin, float oldRatioMax)
    {
        if (ratioMin > ratioMax || oldRatioMin > oldRatioMax)
            return 0;
        if (oldRatioMin == oldRatioMax)
            return ratioMin;

        // In doubles, because the width of an unbounded range overflows a float.
        var share = ((double)value - oldRatioMin) / ((double)oldRatioMax - oldRatioMin);
        return (float)(ratioMin + ((double)ratioMax - ratioMin) * Math.Clamp(share, 0, 1));
    }

    public static float Root(this float x, int n) => PortableMath.Pow(x, 1f / Math.Max(n, 1));

    public static bool Negative(this float x) => x < 0;

    public static bool Positive(this float x) => x > 0;

    public static bool Zero(this float x) => x == 0;

    public static bool NegativeOrZero(this float x) => x <= 0;

    public static bool PositiveOrZero(this float x) => x >= 0;

    public static float Clamp(this ref float x, float min, float max) => x = x.ClampNoRef(min, max);

    public static float ClampNoRef(this float x, float min, float max) => x < min ? min : MathF.Min(x, max);

    public static float Clamp01(this ref float x) => x.Clamp(0, 1);

    /// <summary>The upper bound is excluded.</summary>
    public static bool InRange(this float x, float min, float max) => min <= x && x < max;

    public static float Lerp(this ref float from, float to, float t) => from = from.LerpNoRef(to, t);

    public static float LerpNoRef(this float from, float to, float t) => from + (to - from) * t.Clamp01();

    public static float ClosestPoint(this float from, float pointA, float pointB) =>
        from.CloserToA(pointA, pointB) ? pointA : pointB;

    public static bool CloserToA(this float from, float pointA, float pointB) =>
        MathF.Abs(pointA - from) < MathF.Abs(pointB - from);
}
