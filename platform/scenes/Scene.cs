namespace Tumbleblade.Platform;

/// <summary>One load of a scene file, with the objects that live and die with it.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    /// <summary>The id of the scene's file.</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Path;
}
