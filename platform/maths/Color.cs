/*
 * Holds a colour as four floats and computes on all of them, opacity included, by way of Vector4.
 * The operators do not clamp, so a result may leave the range from 0 to 1 until ToByte brings it
 * back for hexadecimal text.
 */
using System.Globalization;

namespace Tumbleblade.Platform;

/// <summary>An sRGB colour with straight opacity; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public readonly Vector3 Rgb => new(R, G, B);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Needs the unclamped difference: fading from 1 to 0 adds a negative step.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The hexadecimal style refuses signs, spaces and an "0x" prefix; on failure the colour
        // stays all zero.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits move up to make room for full opacity: FF8000 becomes FF8000FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        // Each cast keeps the lowest byte of the shifted bits, so FF8000FF gives 255, 128, 0 and
        // 255 before the division.
        color = From(new Vector4(bits >> 24, (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) / 255);
        return true;
    }

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>The colour as RRGGBBAA.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest: 0.5 gives 128, and 1 gives
    /// 255.5, which still fits as 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
