namespace Tumbleblade.Platform.UI;

/// <summary>The direction in which a partly filled graphic grows.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
