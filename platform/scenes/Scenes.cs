namespace Tumbleblade.Platform;

/// <summary>Loads and unloads scenes. Requests are carried out in order at the start of the next frame.</summary>
public static class Scenes
{
    /// <summary>After the scene's components were created and enabled, before their first frame.</summary>
    public static event Action<Scene, LoadMode> Loaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>Carries the previous and the new active scene.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Set.ActiveChanged += value;
        remove => Set.ActiveChanged -= value;
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> All => Set.All;

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene Active => Set.Active;

    private static SceneSet Set => GameHost.Current.SceneSet;

    public static Scene Load(string path, LoadMode mode = LoadMode.Single) => LoadAsync(path, mode).Scene;

    public static SceneOperation LoadAsync(string path, LoadMode mode = LoadMode.Single) =>
        Set.Enqueue(new Scene(path), mode);

    public static SceneOperation UnloadAsync(Scene scene) => Set.Enqueue(scene, null);

    /// <summary>False for a scene that is not loaded.</summary>
    public static bool SetActive(Scene scene) => Set.SetActive(scene);

    /// <summary>Whether the content has a scene with exactly that path.</summary>
    public static bool Exists(string path) => GameHost.Current.Content.Drafter.Draft(path) is { IsScene: true };

    /// <summary>The oldest loaded scene with that path.</summary>
    public static Scene? Find(string path) => Set.All.Find(scene => scene.Path == path);

    /// <summary>Every component of a type in the loaded scenes and among the kept objects. Walks them all.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in Set.All.Append(Set.Persistent).SelectMany(scene => scene.RootList))
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(results, includeInactive);
        }

        return results;
    }
}
