namespace Tumbleblade.Platform.UI;

/// <summary>One of nine places in a rectangle, row by row from the bottom.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
