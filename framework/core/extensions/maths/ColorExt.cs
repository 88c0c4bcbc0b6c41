namespace Morvane.Extensions;

/// <summary>Changes single channels of a colour.</summary>
public static class ColorExt
{
    public static Color With(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    /// <summary>The result is opaque.</summary>
    public static Color Mult(this Color color, float? r = null, float? g = null, float? b = null) =>
        new(color.R * (r ?? 1), color.G * (g ?? 1), color.B * (b ?? 1), 1);

    /// <summary>The result is opaque.</summary>
    public static Color Mult(this Color color, float by) => color.Mult(by, by, by);
}
