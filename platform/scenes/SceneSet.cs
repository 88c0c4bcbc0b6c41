namespace Tumbleblade.Platform;

/// <summary>The loaded scenes of one run and the queue of loads and unloads.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneOperation> _operations = [];

    public SceneSet() => Active = Persistent;

    public event Action<Scene, LoadMode>? Loaded;
    public event Action<Scene>? Unloaded;
    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Holds what is kept across loads. It stands in as the active scene while no other is loaded.</summary>
    public Scene Persistent { get; } = new("persistent") { IsLoaded = true };

    public List<Scene> All { get; } = [];
    public Scene Active { get; private set; }

    public SceneOperation Enqueue(Scene scene, LoadMode? mode)
    {
        var operation = new SceneOperation(scene, mode);
        _operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Carries out what was asked for before this call; what those scenes ask for waits a frame.</summary>
    public void RunOperations()
    {
        for (var count = _operations.Count; count > 0; count--)
        {
            var operation = _operations.Dequeue();
            try
            {
                if (operation.Mode is { } mode)
                    Load(operation.Scene, mode);
                else
                    Unload(operation.Scene);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            operation.IsDone = true;
        }
    }

    public void Load(Scene scene, LoadMode mode)
    {
        var root = GameHost.Current.Content.Build(scene.Path);
        if (mode == LoadMode.Single)
            UnloadAll();

        All.Add(scene);
        scene.IsLoaded = true;
        if (Active == Persistent)
            SetActive(scene);
        root.MoveToScene(scene);
        Loaded?.Invoke(scene, mode);
    }

    public bool SetActive(Scene scene)
    {
        if (!scene.IsLoaded)
            return false;

        var previous = Active;
        Active = scene;
        if (previous != scene)
            ActiveChanged?.Invoke(previous, scene);
        return true;
    }

    /// <summary>Destroys every object: the newest scene first, and what was kept across loads last.</summary>
    public void Clear()
    {
        UnloadAll();
        DestroyObjects(Persistent);
    }

    private static void DestroyObjects(Scene scene)
    {
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
    }

    private void UnloadAll()
    {
        while (All.Count > 0)
            Unload(All[^1]);
    }

    private void Unload(Scene scene)
    {
        if (!All.Remove(scene))
            return;

        DestroyObjects(scene);
        scene.IsLoaded = false;
        if (Active == scene)
            SetActive(All.Count > 0 ? All[0] : Persistent);
        Unloaded?.Invoke(scene);
    }
}
