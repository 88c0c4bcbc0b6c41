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

    /// <summary>The scene's objects, built and not yet woken, while a spread load waits for its frame.</summary>
    internal SceneObject? Built { get; set; }

    /// <summary>The frame in which a spread load wakes what it has built.</summary>
    internal int WakeFrame { get; set; }

    internal bool HasEnded() => IsDone;
}
