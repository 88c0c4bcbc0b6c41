/*
 * Supplies the preset ease functions and the table through which EaseAggregator finds them by
 * number. The nested classes pass their work to EaseKind's Evaluate, so that the presets can be
 * used as delegates. The table starts with Linear at 0, and then gives each family three places in
 * the order In, Out, InOut. Moving an entry would change what stored indexes mean.
 */
using Tumbleblade.Platform.Tweening;

namespace Morvane.Tweening.Runtime;

/// <summary>The ease functions by family, and the table that stored eases index.</summary>
public static class Easing
{
    private static TweenDelegates.Ease[]? _funcs;

    /// <summary>
    /// Built on first use if the load hook has not filled it yet, so callers need not wait for that
    /// phase.
    /// </summary>
    internal static TweenDelegates.Ease[] easingFuncs => _funcs ??= BuildTable();

    /// <summary>
    /// Yields names such as Quadratic.In and Easing.Linear, in table order. This relies on the
    /// entries being named methods; a lambda would show a generated name.
    /// </summary>
    internal static string[] easingFuncsNames =>
        Array.ConvertAll(easingFuncs, ease => $"{ease.Method.DeclaringType!.Name}.{ease.Method.Name}");

    /// <summary>
    /// Builds a new table even if one exists already.
    /// </summary>
    [RunOnLoad(LoadPhase.CodeLoaded)]
    public static void FillAllEasingFunctions() => _funcs = BuildTable();

    public static float Linear(float k) => k;

    // The order is part of the stored format, and matches EaseKind.
    private static TweenDelegates.Ease[] BuildTable() =>
    [
        Linear,
        Quadratic.In, Quadratic.Out, Quadratic.InOut,
        Cubic.In, Cubic.Out, Cubic.InOut,
        Quartic.In, Quartic.Out, Quartic.InOut,
        Quintic.In, Quintic.Out, Quintic.InOut,
        Sinusoidal.In, Sinusoidal.Out, Sinusoidal.InOut,
        Exponential.In, Exponential.Out, Exponential.InOut,
        Circular.In, Circular.Out, Circular.InOut,
        Elastic.In, Elastic.Out, Elastic.InOut,
        Back.In, Back.Out, Back.InOut,
        Bounce.In, Bounce.Out, Bounce.InOut,
    ];

    /// <summary>
    /// Table places 1 to 3.
    /// </summary>
    public static class Quadratic
    {
        public static float In(float k) => EaseKind.QuadraticIn.Evaluate(k);
        public static float Out(float k) => EaseKind.QuadraticOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.QuadraticInOut.Evaluate(k);
        /// <summary>
        /// A quadratic Bezier curve from 0 to 1 with control value c, which is not in the table as
        /// it takes a second argument. With c at 0.5 it returns k itself; with c at 1, a k of 0.5
        /// gives 0.25 + 0.5 = 0.75.
        /// </summary>
        public static float Bezier(float k, float c) => k * k + (1 - k) * (2 * c * k);
    }

    /// <summary>
    /// Table places 4 to 6.
    /// </summary>
    public static class Cubic
    {
        public static float In(float k) => EaseKind.CubicIn.Evaluate(k);
        public static float Out(float k) => EaseKind.CubicOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.CubicInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 7 to 9.
    /// </summary>
    public static class Quartic
    {
        public static float In(float k) => EaseKind.QuarticIn.Evaluate(k);
        public static float Out(float k) => EaseKind.QuarticOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.QuarticInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 10 to 12.
    /// </summary>
    public static class Quintic
    {
        public static float In(float k) => EaseKind.QuinticIn.Evaluate(k);
        public static float Out(float k) => EaseKind.QuinticOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.QuinticInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 13 to 15.
    /// </summary>
    public static class Sinusoidal
    {
        public static float In(float k) => EaseKind.SinusoidalIn.Evaluate(k);
        public static float Out(float k) => EaseKind.SinusoidalOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.SinusoidalInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 16 to 18.
    /// </summary>
    public static class Exponential
    {
        public static float In(float k) => EaseKind.ExponentialIn.Evaluate(k);
        public static float Out(float k) => EaseKind.ExponentialOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.ExponentialInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 19 to 21.
    /// </summary>
    public static class Circular
    {
        public static float In(float k) => EaseKind.CircularIn.Evaluate(k);
        public static float Out(float k) => EaseKind.CircularOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.CircularInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 22 to 24.
    /// </summary>
    public static class Elastic
    {
        public static float In(float k) => EaseKind.ElasticIn.Evaluate(k);
        public static float Out(float k) => EaseKind.ElasticOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.ElasticInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 25 to 27.
    /// </summary>
    public static class Back
    {
        public static float In(float k) => EaseKind.BackIn.Evaluate(k);
        public static float Out(float k) => EaseKind.BackOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.BackInOut.Evaluate(k);
    }

    /// <summary>
    /// Table places 28 to 30, the end of the table.
    /// </summary>
    public static class Bounce
    {
        public static float In(float k) => EaseKind.BounceIn.Evaluate(k);
        public static float Out(float k) => EaseKind.BounceOut.Evaluate(k);
        public static float InOut(float k) => EaseKind.BounceInOut.Evaluate(k);
    }
}
