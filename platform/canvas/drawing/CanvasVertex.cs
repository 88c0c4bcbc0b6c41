namespace Tumbleblade.Platform.UI;

/// <summary>
/// A corner of a canvas triangle. What its coordinates mean depends on the <see cref="CanvasShader"/>.
/// </summary>
public struct CanvasVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public Vector4 Uv1;
    public Color Color;
    public Color OutlineColor;

    /// <summary>Of a box: the width of its outline and of its blur.</summary>
    public Vector2 Edge;

    public static CanvasVertex Lerp(in CanvasVertex a, in CanvasVertex b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Uv1 = Vector4.Lerp(a.Uv1, b.Uv1, t),
        Color = Color.Lerp(a.Color, b.Color, t),
        OutlineColor = Color.Lerp(a.OutlineColor, b.OutlineColor, t),
        Edge = Vector2.Lerp(a.Edge, b.Edge, t),
    };
}
