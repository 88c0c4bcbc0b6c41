namespace Tumbleblade.Platform.Rendering;

/// <summary>A sprite that shows what the camera that targets it films.</summary>
public sealed class RenderTexture : Sprite
{
    [Stored] private Vector2 _size = new(512);

    public override Vector2 Size => _size;
}
