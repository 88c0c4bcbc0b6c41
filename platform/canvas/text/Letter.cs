namespace Tumbleblade.Platform.UI;

/// <summary>A character of a text with its style and, once laid out, its place in ems.</summary>
internal record struct Letter(char Character, Color? Color, bool Bold)
{
    public Glyph Glyph { get; set; }
    public float X { get; set; }
    public int Line { get; set; }
}
