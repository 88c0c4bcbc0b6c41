/*
 * Runs start-up once the first scene is there: Init reads the settings, collects the modules, and
 * starts Startup as a routine on Engine. Startup takes the modules through Init,
 * BeforeStartScenesLoad and AfterAllStartScenesLoaded, with the additive loads between the last
 * two. When Engine is destroyed, TearDown detaches Core and then calls each module's Destruct. If
 * the settings are absent or ExecuteInitSequence is off, no modules are collected and no routine
 * starts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.SceneManagement;

/// <summary>Takes over after the first scene: loads the start scenes and leads its modules through start-up.</summary>
public static partial class SceneManager
{
    private static readonly List<ISceneManagerModule> _modules = [];

    public static WorldGraphProjectSettings? settings { get; private set; }

    public static bool TryGetModule<T>([NotNullWhen(true)] out T? module)
        where T : class, ISceneManagerModule
    {
        module = _modules.OfType<T>().FirstOrDefault();
        return module != null;
    }

    [RunOnLoad(LoadPhase.AfterFirstScene)]
    private static void Init()
    {
        settings = WorldGraphProjectSettings.Get();
        if (settings is not { ExecuteInitSequence: true })
            return;

        _modules.AddRange(settings.GetSceneManagerModules());
        Core.Init();
        // Create must come before the next two calls, which both use the instance it stores.
        Engine.Create();
        Engine.RegisterOnDestroy(TearDown);
        Engine.Routine(Startup(settings.InitGraph));
    }

    private static IEnumerator Startup(WorldGraphObject? initGraph)
    {
        ExecuteModulesAction(module => module.Init());
        // For an init graph that chains A, B and C, this gives B and C.
        var startScenes = CollectStartScenes(initGraph).ToList();
        // Copied to a list now, because a module that read the lazy sequence later would also find
        // the scenes loaded below.
        var initiallyLoadedScenesPaths = Core.GetLoadedScenesPaths().ToList();
        ExecuteModulesAction(module => module.BeforeStartScenesLoad(initiallyLoadedScenesPaths));
        Core.LoadScenesAdditive(startScenes);
        yield return null;
        ExecuteModulesAction(module => module.AfterAllStartScenesLoaded());
    }

    // The chain begins with the first scene, which the host has loaded already.
    private static IEnumerable<SceneHandle> CollectStartScenes(WorldGraphObject? initGraph) =>
        initGraph.Exists() ? LinearResolver.CollectScenes(initGraph, false).Skip(1) : [];

    private static void ExecuteModulesAction(Action<ISceneManagerModule> action) => _modules.ForEach(action);

    private static void TearDown()
    {
        // Core stops listening first, so scene events raised by a module's Destruct no longer
        // reach it.
        Core.Destruct();
        ExecuteModulesAction(module => module.Destruct());
    }

    /// <summary>The runner that hosts the routines of the scene manager and its modules.</summary>
    internal sealed class Engine : Component
    {
        private static Engine _instance = null!;

        private event Action? _onDestroy;

        public static void Create()
        {
            _instance = new SceneObject("scene_manager_engine").Add<Engine>();
            // A scene change could otherwise destroy the runner, ending its routines and
            // triggering TearDown.
            _instance.SceneObject.KeepAcrossLoads();
        }

        public static void RegisterOnDestroy(Action callback) => _instance._onDestroy += callback;

        public static Routine Routine(IEnumerator routine) => _instance.StartRoutine(routine);

        protected override void OnDestroy() => _onDestroy?.Invoke();
    }
}
