namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws a picture in its object's X-Y plane, centred on it.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Stored(Short = true)] public Sprite? Sprite { get; set; }

    /// <summary>In metres; the width follows from the picture's shape.</summary>
    [Stored] public float Height { get; set; } = 1;

    public override Bounds Bounds => Mesh.Quad.Bounds.Transformed(Matrix);

    protected override Material DefaultMaterial => Material.Flat;

    private Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Height * (Sprite?.Aspect ?? 1), Height, 1) * Transform.LocalToWorld;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            Submit(list, Mesh.Quad, Matrix, texture: Sprite);
    }
}
