namespace Tumbleblade.Platform.Rendering;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    /// <summary>The scene's sky, or the camera's background where there is none.</summary>
    Sky,

    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Depth,
}
