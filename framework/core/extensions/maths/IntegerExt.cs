/*
 * Builds clamps in layers: a reference form stores what its NoRef twin returns, and the forms with
 * an upper limit end in ClampNoRef. Index tests and the formatting of byte counts stand apart from
 * these.
 */
using System.Globalization;

namespace Morvane.Extensions;

/// <summary>Clamps and index arithmetic. A form that takes a reference writes its result back.</summary>
public static class IntegerExt
{
    private static readonly string[] _suffixes = ["Bytes", "KB", "MB", "GB", "TB", "PB"];

    public static int Clamp(this ref int i, int min, int max) => i = i.ClampNoRef(min, max);

    /// <summary>
    /// Unlike Math.Clamp, does not throw when min exceeds max: with bounds 8 and 3, 5 gives 8 and 9
    /// gives 3.
    /// </summary>
    public static int ClampNoRef(this int i, int min, int max) => i < min ? min : Math.Min(i, max);

    public static int Clamp0(this ref int i) => i = i.Clamp0NoRef();

    public static int Clamp0NoRef(this int i) => Math.Max(i, 0);

    public static int Clamp0(this ref int i, int max) => i = i.Clamp0NoRef(max);

    public static int Clamp0NoRef(this int i, int max) => i.ClampNoRef(0, max);

    public static int ClampAsIndex(this ref int i, int length) => i = i.ClampAsIndexNoRef(length);

    public static int ClampAsIndex(this ref int i, ICollection target) => i.ClampAsIndex(target.Count);

    /// <summary>
    /// A length of 0 yields 0, which is no valid index there, so check for an empty collection
    /// before indexing.
    /// </summary>
    public static int ClampAsIndexNoRef(this int i, int length) => i.Clamp0NoRef(Math.Max(length - 1, 0));

    public static int ClampAsIndexNoRef(this int i, ICollection target) => i.ClampAsIndexNoRef(target.Count);

    /// <summary>The upper bound is excluded.</summary>
    public static bool InRange(this int i, int min, int max) => min <= i && i < max;

    /// <summary>The index that <paramref name="i"/> reaches when each lasts a step and they repeat.</summary>
    public static int MapAsIndex(this int i, int step, int length) =>
        step == 0 || length == 0 ? 0 : (int)MathF.Floor((float)i / step % length);

    public static string FormatAsSize(this long bytes)
    {
        decimal size = bytes;
        var unit = 0;
        // Moves up once the next unit would round to 1. Math.Round takes a half to even, so 512
        // gives 512.0Bytes but 513 gives 0.5KB.
        while (Math.Round(size / 1024) >= 1 && unit < _suffixes.Length - 1)
        {
            size /= 1024;
            unit++;
        }

        return string.Create(CultureInfo.InvariantCulture, $"{size:n1}{_suffixes[unit]}");
    }
}
