/*
 * Turns a string into letters that each carry the colour and weight in force at their place. Parse
 * finds what may be a tag and Apply changes the state; whatever Apply refuses is shown as ordinary
 * characters. Colours nest on a small stack, while bold is a single flag, so one closing tag ends
 * it however often it was opened.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>
/// The tags a text may hold: bold, and a colour by hex or plain name. A doubled opening bracket shows as one.
/// </summary>
public static class Markup
{
    private const int MaxNesting = 8;

    /// <summary>Makes a text show as it stands, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", "<<");

    internal static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[MaxNesting];
        var depth = 0;
        var bold = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (readTags && text[i..].StartsWith("<<"))
            {
                // Skips the first bracket; the second is added below as a letter.
                i++;
            }
            else if (readTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length
                && Apply(text.Slice(i + 1, length - 1), colors, ref depth, ref bold))
            {
                // For "<b>" the length is 2, which lands on the closing bracket, and the loop then
                // steps past it.
                i += length;
                continue;
            }

            if (text[i] != '\r')
                letters.Add(new Letter(text[i] == '\t' ? ' ' : text[i], depth > 0 ? colors[depth - 1] : null, bold));
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, Span<Color> colors, ref int depth, ref bool bold)
    {
        if (tag is "b" or "/b")
            bold = tag is "b";
        else if (tag is "/color" && depth > 0)
            depth--;
        else if (tag.StartsWith("color=") && depth < colors.Length && ReadColor(tag["color=".Length..]) is { } color)
            colors[depth++] = color;
        else
            return false;

        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> text)
    {
        // Names must match exactly, in lower case; anything else is tried as hex.
        var hex = text switch
        {
            "white" => "FFFFFF",
            "grey" => "A3AFD3",
            "red" => "FF4757",
            "orange" => "FF8A26",
            "yellow" or "gold" => "FFC226",
            "green" => "56D33C",
            "blue" => "2FA4FF",
            _ => text,
        };
        return Color.TryParseHex(hex, out var color) ? color : null;
    }
}
