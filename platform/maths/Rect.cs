namespace Tumbleblade.Platform;

/// <summary>An axis-aligned rectangle, given by its bottom left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>How far the two overlap along each axis; negative where they lie apart.</summary>
    public readonly Vector2 Overlap(Rect other) => Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public override readonly string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
