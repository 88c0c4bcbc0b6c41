/*
 * Carries a colour or a gradient in one stored value, with a mode that tells which one counts. The
 * implicit conversions let callers pass either kind directly.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Either one colour or a gradient.</summary>
public struct ColorAggregator(Color color, Gradient? gradient, ColorAggregator.ColorMode colorMode)
{
    [Stored] private Gradient? _gradient = gradient;
    [Stored] private ColorMode _colorMode = colorMode;

    public ColorAggregator(Color color) : this(color, null, ColorMode.Color)
    {
    }

    public ColorAggregator(Gradient gradient) : this(default, gradient, ColorMode.Gradient)
    {
    }

    public enum ColorMode
    {
        Color,
        Gradient,
    }

    [Stored(Short = true)] public Color Color { get; private set; } = color;

    public static implicit operator ColorAggregator(Color color) => new(color);

    public static implicit operator ColorAggregator(Gradient gradient) => new(gradient);

    /// <summary>
    /// Null means that Color is to be used, or that gradient mode was set without a gradient.
    /// </summary>
    public readonly Gradient? GetGradientIfPossible() => _colorMode == ColorMode.Gradient ? _gradient : null;
}
