namespace Tumbleblade.Platform.Rendering;

/// <summary>Where a light's rays come from.</summary>
public enum LightKind
{
    /// <summary>A sun that shines along its forward axis. The newest one that a camera sees is used.</summary>
    Directional,

    Point,
}
