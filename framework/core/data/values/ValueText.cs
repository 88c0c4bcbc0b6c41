/*
 * Formats colours and vectors in the invariant culture, with a point for decimals; other types use
 * their own ToString, and null gives empty text.
 */
using System.Globalization;

namespace Morvane.Runtime;

/// <summary>The text form of shared values.</summary>
internal static class ValueText
{
    public static string Of<T>(T value) => value switch
    {
        Color c => string.Create(CultureInfo.InvariantCulture, $"RGBA({c.R:F3}, {c.G:F3}, {c.B:F3}, {c.A:F3})"),
        Vector3 v => string.Create(CultureInfo.InvariantCulture, $"({v.X:F2}, {v.Y:F2}, {v.Z:F2})"),
        _ => value?.ToString() ?? "",
    };
}
