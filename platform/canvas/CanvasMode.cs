namespace Tumbleblade.Platform.UI;

/// <summary>Where a canvas sits.</summary>
public enum CanvasMode
{
    /// <summary>Covers the screen; world positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the screen, on a plane in front of its camera.</summary>
    Camera,

    /// <summary>Stands in the scene like any object, and is drawn over it.</summary>
    World,
}
