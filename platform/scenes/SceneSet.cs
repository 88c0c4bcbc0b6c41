namespace Tumbleblade.Platform;

/// <summary>The loaded scenes of one run and the queue of loads and unloads.</summary>
internal sealed class SceneSet
{
    /// <summary>
    /// From the frame that builds a spread load's objects to the one that wakes them. The frame between has no load
    /// in it, so it is short, and the waking frame has few physics steps to catch up on.
    /// </summary>
    private const int SpreadFrames = 2;

    private readonly Queue<SceneOperation> _operations = [];

    public SceneSet() => Active = Persistent;

    public event Action<Scene, LoadMode>? Loaded;
    public event Action<Scene>? Unloaded;
    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Holds what is kept across loads. It stands in as the active scene while no other is loaded.</summary>
    public Scene Persistent { get; } = new("persistent") { IsLoaded = true };

    public List<Scene> All { get; } = [];

    /// <summary>Whether the last <see cref="RunOperations"/> woke a spread load.</summary>
    public bool HasWoken { get; private set; }
    public Scene Active { get; private set; }

    public SceneOperation Enqueue(Scene scene, LoadMode? mode)
    {
        var operation = new SceneOperation(scene, mode);
        _operations.Enqueue(operation);
        return operation;
    }

    /// <summary>
    /// Carries out what was asked for before this call; what those scenes ask for waits a frame. Given the frame's
    /// number, a load after the first frame is spread: its objects are built in one frame and woken
    /// <see cref="SpreadFrames"/> frames later, and what was asked for after it waits behind it.
    /// </summary>
    public void RunOperations(int? spreadFrame = null)
    {
        HasWoken = false;
        for (var count = _operations.Count; count > 0; count--)
        {
            var operation = _operations.Peek();
            try
            {
                if (operation.Mode is not { } mode)
                    Unload(operation.Scene);
                else if (spreadFrame is not (> 1 and var frame))
                    Load(operation.Scene, mode);
                else if (!TryWake(operation, mode, frame))
                    return;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            _operations.Dequeue();
            operation.IsDone = true;
        }
    }

    public void Load(Scene scene, LoadMode mode) => Load(scene, mode, GameHost.Current.Content.Build(scene.Path));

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

    /// <summary>Builds the load's objects in the first frame that meets it, and wakes them in a later one.</summary>
    private bool TryWake(SceneOperation operation, LoadMode mode, int frame)
    {
        if (operation.Built is not { } root)
        {
            operation.Built = GameHost.Current.Content.Build(operation.Scene.Path);
            operation.WakeFrame = frame + SpreadFrames;
            return false;
        }

        if (frame < operation.WakeFrame)
        {
            // The frame between is short, and a collection of the young objects there, the built ones among them,
            // leaves room for what the waking and the meshes that it has baked allocate, instead of falling in the
            // waking frame, where it took 10 to 30 ms.
            if (frame == operation.WakeFrame - 1)
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            return false;
        }

        operation.Built = null;
        HasWoken = true;
        Load(operation.Scene, mode, root);
        return true;
    }

    private void Load(Scene scene, LoadMode mode, SceneObject root)
    {
        if (mode == LoadMode.Single)
            UnloadAll();

        All.Add(scene);
        scene.IsLoaded = true;
        if (Active == Persistent)
            SetActive(scene);
        root.MoveToScene(scene);
        Loaded?.Invoke(scene, mode);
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
