using Tumbleblade.Platform.Rendering;

namespace Morvane.SDF.Runtime;

/// <summary>Where sprites lie in their textures.</summary>
public static class Extentions
{
    /// <summary>As (x min, x max, y min, y max). Every sprite has a texture of its own, and fills it.</summary>
    public static Vector4 GetUVRange(this Sprite sprite) =>
        new(0, sprite.Size.X > 0 ? 1 : 0, 0, sprite.Size.Y > 0 ? 1 : 0);
}
