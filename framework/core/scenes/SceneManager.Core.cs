/*
 * Wraps the platform's Scenes calls and adds two things to them: callbacks for a single load, and
 * a SceneContext that follows the active scene. LoadSceneAsync queues a callback that
 * OnSceneLoaded runs when the scene arrives. SetActiveScene switches the context, and
 * OnActiveSceneChanged drops it when another scene becomes active by other means. Both handlers
 * work only between Init and Destruct, which subscribe and unsubscribe them.
 */
namespace Morvane.Runtime.SceneManagement;

public static partial class SceneManager
{
    /// <summary>Loads and unloads scenes by handle, and keeps the active scene's context active.</summary>
    public static class Core
    {
        /// <summary>
        /// Filled under the handle's string form and emptied under Scene.Path, so the two must be
        /// equal for a callback to run.
        /// </summary>
        private static readonly Dictionary<string, List<SceneLoadCallback>> _loadCallbacks = [];
        private static Logger? _logger;
        private static SceneContext? _activeContext;
        private static SceneHandle? _activeHandle;

        public delegate void SceneLoadCallback(Scene scene, LoadMode loadMode);

        private static Logger logger => _logger ??= new Logger { Name = "Core" };

        public static Scene LoadScene(SceneHandle handle, LoadMode loadMode) => Scenes.Load(handle, loadMode);

        public static IEnumerator LoadSceneAsync(SceneHandle handle, LoadMode loadMode, SceneLoadCallback? onLoad)
        {
            if (onLoad != null)
            {
                // Queued before the load starts, so that the Loaded event cannot come first. Being
                // an iterator, the method does nothing until a runner steps it.
                _loadCallbacks.TryAdd(handle, []);
                _loadCallbacks[handle].Add(onLoad);
            }

            yield return Scenes.LoadAsync(handle, loadMode);
        }

        public static IEnumerator UnloadSceneAsync(Scene scene)
        {
            yield return Scenes.UnloadAsync(scene);
        }

        public static void LoadScenesAdditive(IEnumerable<SceneHandle> handles)
        {
            foreach (var handle in handles)
                LoadScene(handle, LoadMode.Additive);
        }

        public static IEnumerable<string> GetLoadedScenesPaths()
        {
            // Evaluated lazily against the live scene list; a caller that wants the state from
            // before a load must copy it first.
            for (var i = 0; i < Scenes.All.Count; i++)
                yield return Scenes.All[i].Path;
        }

        public static bool Compare(string pathA, string pathB) =>
            string.Equals(pathA, pathB, StringComparison.OrdinalIgnoreCase);

        public static bool Compare(SceneHandle handle, string path) =>
            handle.HasReference && Compare(handle.Path, path);

        public static bool Compare(SceneHandle handle, Scene scene) => Compare(handle, scene.Path);

        public static IEnumerable<SceneHandle> Except(IEnumerable<SceneHandle> handles, IEnumerable<Scene> scenes) =>
            Except(handles, scenes.Select(scene => scene.Path));

        public static IEnumerable<SceneHandle> Except(IEnumerable<SceneHandle> handles, IEnumerable<string> paths) =>
            handles.Where(handle => !paths.Contains(handle.Path));

        /// <summary>Makes a loaded scene and its handle's context active; false if it was already.</summary>
        public static bool SetActiveScene(Scene scene, SceneHandle handle)
        {
            if (scene == Scenes.Active)
                return false;

            SceneContext.Change(_activeContext, handle.Context);
            // Both fields are set before the switch because OnActiveSceneChanged compares
            // _activeHandle with the new scene. With the old handle still there, it would take the
            // switch for a foreign one and clear the context.
            _activeContext = handle.Context;
            _activeHandle = handle;
            return Scenes.SetActive(scene);
        }

        /// <summary>False if the handle's scene is not loaded.</summary>
        public static bool SetActiveScene(SceneHandle handle)
        {
            if (GetSceneFromHandle(handle) is not { } scene)
            {
                Log($"Scene for handle {handle} not found!", logger);
                return false;
            }

            SetActiveScene(scene, handle);
            return true;
        }

        public static Scene GetActiveScene() => Scenes.Active;

        public static SceneContext? GetActiveContext() => _activeContext;

        public static Scene? GetSceneFromHandle(SceneHandle handle) => Scenes.Find(handle);

        /// <summary>
        /// The line starts with the type and name of the source, as in "Logger (Core): ..." for
        /// messages of this class.
        /// </summary>
        public static void Log(object message, PlatformObject source, LogType severity = LogType.Info) =>
            Tumbleblade.Platform.Log.Write(severity, $"{source.GetType().Name} ({source.Name}): {message}", source);

        internal static void Init()
        {
            Scenes.Loaded += OnSceneLoaded;
            Scenes.ActiveChanged += OnActiveSceneChanged;
        }

        internal static void Destruct()
        {
            Scenes.Loaded -= OnSceneLoaded;
            Scenes.ActiveChanged -= OnActiveSceneChanged;
            SceneContext.Change(_activeContext, null);
        }

        private static void OnSceneLoaded(Scene scene, LoadMode mode)
        {
            // Removing the list before running it makes each callback run once, and lets a
            // callback queue another load of the same path without changing the list being walked.
            if (!_loadCallbacks.Remove(scene.Path, out var callbacks))
                return;

            foreach (var callback in callbacks)
                callback(scene, mode);
        }

        private static void OnActiveSceneChanged(Scene previous, Scene next)
        {
            // Switches made by SetActiveScene stop here, as their handle already matches; only a
            // change to some other scene goes on to drop the context.
            if (_activeHandle == null || Compare(_activeHandle.Path, next.Path))
                return;

            SceneContext.Change(_activeContext, null);
            _activeHandle = null;
            _activeContext = null;
        }

        /// <summary>The source of the core's own log lines.</summary>
        private sealed class Logger : DataAsset
        {
            public override string ToString() => "Core";
        }
    }
}
