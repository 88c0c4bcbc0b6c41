/*
 * Runs levels as additively loaded scenes. LoadLevel checks the request and starts Load, which
 * raises the before events, unloads the current level, stores the new level's GUID and loads its
 * scene; OnLevelLoad then records it and raises the after events. The static state describes the
 * loaded level and is shared by the managers, while the resolver from GraphSelector decides which
 * level follows. Init must run with graphs enabled before CurrentResolver or CurrentGraph is read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.SceneManagement;

/// <summary>Plays the levels of one world graph. Across all managers, one level is loaded at a time.</summary>
public sealed class WorldGraphManager : SceneManagerModuleBase
{
    /// <summary>
    /// Static, so a load started by one manager also blocks the others.
    /// </summary>
    private static bool _isLoading;

    [Stored] private WorldGraphObject? _worldGraph;
    [Stored] private WorldGraphSelector? _customGraphSelector;
    [Stored] private bool _loadFromSave;
    [Stored] private References _references;

    /// <summary>
    /// Carries the level from Load to OnLevelLoad, whose callback signature gives only the scene
    /// and the mode.
    /// </summary>
    private SceneHandle? _loadingHandle;
    /// <summary>
    /// Where LoadLastLevel starts: the stored level if it resolves, otherwise the graph's scene
    /// found open at start-up.
    /// </summary>
    private SceneHandle? _entryLevel;

    public delegate void StaticEventCallback(WorldGraphManager manager);

    public static event StaticEventCallback? beforeLevelLoad;

    public static event StaticEventCallback? afterLevelLoad;

    public static event StaticEventCallback? beforeLevelCompletion;

    public static event StaticEventCallback? afterLevelCompletion;

    public static event StaticEventCallback? beforeLevelReload;

    /// <summary>The last level loaded; unlike the scene and the manager, it outlasts the unload.</summary>
    public static SceneHandle? loadedLevelHandle { get; private set; }

    public static Scene? loadedScene { get; private set; }

    public static WorldGraphManager? currentManager { get; private set; }

    public WorldGraphSelector GraphSelector { get; private set; } = null!;

    public WorldGraphResolver CurrentResolver => GraphSelector.CurrentContext.resolver;

    public WorldGraphObject CurrentGraph => GraphSelector.CurrentContext.graph;

    public WorldGraphObject DefaultGraph => _worldGraph ?? throw new InvalidOperationException("Graph not assigned!.");

    private static bool UseGraphs => SceneManager.settings is { UseGraphs: true };

    public override void Init()
    {
        if (!UseGraphs)
            return;

        GraphSelector = _customGraphSelector ?? new DefaultWorldGraphSelector();
        GraphSelector.Init(this);
    }

    public override void BeforeStartScenesLoad(IEnumerable<string> initiallyLoadedScenesPaths)
    {
        if (!UseGraphs)
            return;

        foreach (var path in initiallyLoadedScenesPaths)
        {
            // The first open scene that belongs to the current graph wins. It is only remembered
            // here, not loaded.
            if (!CurrentResolver.TryGetHandleFromScenePath(path, out _entryLevel))
                continue;

            SceneManager.Core.Log($"Entry level found: \"{path}\"", this);
            return;
        }
    }

    public override void AfterAllStartScenesLoaded()
    {
        if (UseGraphs && _loadFromSave && TryPickStoredLevel())
            LoadLevel(_entryLevel);
    }

    public override void Destruct()
    {
    }

    /// <summary>Starts loading a level in place of the loaded one; false while another load runs.</summary>
    public bool LoadLevel(SceneHandle? levelHandle)
    {
        if (!levelHandle.Exists())
        {
            SceneManager.Core.Log("There is no level to load", this);
            return false;
        }

        if (_isLoading)
        {
            SceneManager.Core.Log($"Level {levelHandle.Path} cannot be loaded, due to another loading operation", this);
            return false;
        }

        // True means the routine was started; the level arrives later, through OnLevelLoad.
        StartRoutine(Load(levelHandle));
        return true;
    }

    public bool TryGetNextLevel([NotNullWhen(true)] out SceneHandle? level)
    {
        // With a linear resolver and the chain A, B, C, this gives C while B is loaded; while C is
        // loaded it finds none, unless the graph loops back to A.
        level = CurrentResolver.Resolve(loadedLevelHandle).connectedHandle;
        return level != null;
    }

    internal void LoadNextLevel()
    {
        if (TryGetNextLevel(out var level))
            LoadLevel(level);
        else
            SceneManager.Core.Log("Next level not found", this);
    }

    internal void ReloadLevel()
    {
        if (loadedLevelHandle == null)
            return;

        beforeLevelReload?.Invoke(this);
        EventObject.TryInvoke(_references.beforeLevelRestart);
        LoadLevel(loadedLevelHandle);
    }

    internal void CompleteLevel()
    {
        beforeLevelCompletion?.Invoke(this);
        EventObject.TryInvoke(_references.beforeLevelCompletion);
        // Count and GUID are updated between the two rounds of events, so the after handlers see
        // the new progress. Nothing is loaded here; that takes a call such as LoadNextLevel.
        _references.completedLevelsCount.Value++;
        _references.nextLevelGUID.Value = TryGetNextLevel(out var next) ? next.GetGUID() : "";
        afterLevelCompletion?.Invoke(this);
        EventObject.TryInvoke(_references.afterLevelCompletion);
    }

    internal void LoadLastLevel()
    {
        // The result can be ignored: on failure _entryLevel keeps its earlier value, and LoadLevel
        // refuses a missing one.
        TryPickStoredLevel();
        LoadLevel(_entryLevel);
    }

    internal IEnumerable<WorldGraphObject> GetUsedGraphs()
    {
        // Reads the stored fields rather than GraphSelector, so it does not depend on Init having
        // run.
        if (_worldGraph.Exists())
            yield return _worldGraph;
        foreach (var graph in _customGraphSelector?.GetAdditionalGraphs() ?? [])
            yield return graph;
    }

    private bool TryPickStoredLevel()
    {
        var stored = CurrentResolver.ResolveGUID(_references.nextLevelGUID.Value);
        if (stored)
            _entryLevel = stored.connectedHandle;
        return stored;
    }

    private IEnumerator Load(SceneHandle level)
    {
        _isLoading = true;
        try
        {
            // Handlers run while the old level is still loaded.
            beforeLevelLoad?.Invoke(this);
            EventObject.TryInvoke(_references.beforeLevelLoad);
            yield return StartRoutine(UnloadCurrentLevel());
            // Storing the GUID before the load makes this level the one TryPickStoredLevel looks
            // for, until CompleteLevel replaces it with the following level's.
            _references.nextLevelGUID.Value = level.GetGUID();
            // Must be set before the load, since OnLevelLoad reads and clears it.
            _loadingHandle = level;
            yield return StartRoutine(SceneManager.Core.LoadSceneAsync(level, LoadMode.Additive, OnLevelLoad));
        }
        finally
        {
            // Also after a handler has thrown, or no level could ever be loaded again.
            _isLoading = false;
        }
    }

    private static IEnumerator UnloadCurrentLevel()
    {
        if (loadedScene == null)
            yield break;

        yield return StartRoutine(SceneManager.Core.UnloadSceneAsync(loadedScene));
        // Cleared only after the unload has finished. While currentManager is null, the
        // WorldController calls that go through it do nothing.
        loadedScene = null;
        currentManager = null;
    }

    private void OnLevelLoad(Scene scene, LoadMode mode)
    {
        // The static state is complete before the scene is made active and the events go out, so
        // handlers already see the new level and manager.
        loadedLevelHandle = _loadingHandle!;
        loadedScene = scene;
        _loadingHandle = null;
        currentManager = this;
        SceneManager.Core.SetActiveScene(scene, loadedLevelHandle);
        EventObject.TryInvoke(_references.afterLevelLoad);
        afterLevelLoad?.Invoke(this);
    }

    /// <summary>Where the manager keeps its progress, and the event assets it raises.</summary>
    public struct References
    {
        [Stored] public VariableRef<string> nextLevelGUID;
        [Stored] public VariableRef<int> completedLevelsCount;
        [Stored] public EventObject? beforeLevelLoad;
        [Stored] public EventObject? afterLevelLoad;
        [Stored] public EventObject? beforeLevelRestart;
        [Stored] public EventObject? beforeLevelCompletion;
        [Stored] public EventObject? afterLevelCompletion;
    }
}
