namespace Tumbleblade.Platform.Rendering;

/// <summary>The axes across which a mesh is mirrored.</summary>
[Flags]
public enum MirrorAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
