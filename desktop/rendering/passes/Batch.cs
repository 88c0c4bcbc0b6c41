using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>A run of instances that one call draws.</summary>
internal readonly record struct Batch(
    Geometry Geometry, Material Material, Sprite? Texture, bool IsOpaque, bool IsMirrored, bool IsOutlined)
{
    public int First { get; init; }
    public int Count { get; init; }
}
