namespace Tumbleblade.Platform.Rendering;

/// <summary>The surface of a mesh. What a part leaves unset, it takes from the mesh that holds it.</summary>
internal readonly record struct Paint(Gradient? Color, float? Glow, float? Shine, float? Outline, bool? Tinted)
{
    public Paint Over(Paint under) => new(
        Color ?? under.Color,
        Glow ?? under.Glow,
        Shine ?? under.Shine,
        Outline ?? under.Outline,
        Tinted ?? under.Tinted);

    /// <summary>Paints a solid; a gradient runs from its bottom to its top.</summary>
    public Geometry Apply(Geometry solid)
    {
        var paint = this;
        return solid.Change(vertex => vertex with
        {
            Color = paint.Color?.Evaluate(vertex.Uv.Y) ?? vertex.Color,
            Hull = vertex.Hull * (paint.Outline ?? 1),
            Glow = paint.Glow ?? 0,
            Shine = paint.Shine ?? 1,
            Tint = paint.Tinted ?? true ? 1 : 0,
        });
    }
}
