namespace Tumbleblade.Platform.UI;

/// <summary>
/// A letter of a font: its number there, how far it moves the pen, and the box around its ink, in ems.
/// </summary>
public readonly record struct Glyph(int Index, float Advance, Rect Bounds);
