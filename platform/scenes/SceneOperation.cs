namespace Tumbleblade.Platform;

/// <summary>A load or unload that is carried out at the start of the next frame. A routine can yield it.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Scene scene, LoadMode? mode)
    {
        Scene = scene;
        Mode = mode;
    }

    public Scene Scene { get; }
    public bool IsDone { get; internal set; }

    /// <summary>How the scene is loaded; none for an unload.</summary>
    internal LoadMode? Mode { get; }

    internal bool HasEnded() => IsDone;
}
