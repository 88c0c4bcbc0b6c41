/*
 * Ties a rectangle to a point, an edge, a middle line or the whole of its parent, and reads that
 * choice from content. Equal Min and Max on an axis mean a single position there, not a span.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>The part of its parent that a rectangle is tied to, as fractions from the bottom left.</summary>
public record struct Anchors(Vector2 Min, Vector2 Max) : IContentReadable
{
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);

    public static Anchors At(Vector2 point) => new(point, point);

    /// <summary>
    /// Edge and line names are matched first; other text must be an Alignment, so its TopRight, 8,
    /// becomes (2, 2) / 2 = (1, 1). Without text, two or four numbers are expected.
    /// </summary>
    public void Read(ContentValue value) => this = value.Text switch
    {
        "fill" => Fill,
        "topEdge" => Between(0, 1, 1, 1),
        "bottomEdge" => Between(0, 0, 1, 0),
        "leftEdge" => Between(0, 0, 0, 1),
        "rightEdge" => Between(1, 0, 1, 1),
        "across" => Between(0, 0.5f, 1, 0.5f),
        "upright" => Between(0.5f, 0, 0.5f, 1),
        not null => At(value.As<Alignment>().ToPoint()),
        null => value.As<float[]>() switch
        {
            [var x, var y] => At(new Vector2(x, y)),
            [var left, var bottom, var right, var top] => Between(left, bottom, right, top),
            _ => throw value.Error("anchors are a name, [x, y] or [left, bottom, right, top]"),
        },
    };

    private static Anchors Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));
}
