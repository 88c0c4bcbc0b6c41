namespace Tumbleblade.Platform.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom) : IContentReadable
{
    public readonly Vector2 Low => new(Left, Bottom);

    public readonly Vector2 High => new(Right, Top);

    /// <summary>What they take off the width and the height.</summary>
    public readonly Vector2 Total => Low + High;

    public readonly Rect Shrink(Rect area) => new(area.Min + Low, area.Size - Total);

    public void Read(ContentValue value) => this = value.As<float[]>() switch
    {
        [var all] => new Insets(all, all, all, all),
        [var sides, var ends] => new Insets(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw value.Error("insets are one number, [sides, ends] or [left, top, right, bottom]"),
    };
}
