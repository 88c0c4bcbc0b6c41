/*
 * Runs the listed sub-systems through their life in two load phases. Before the first scene each
 * is started in list order; after it, a scene object is spawned that lets them subscribe to its
 * frame events. That object is kept across scene loads, because its destruction is what stops the
 * sub-systems.
 */
namespace Morvane.Runtime;

/// <summary>Starts the listed sub-systems and gives them their frame calls.</summary>
public static class SubSystemsInitializer
{
    public delegate void UpdateCallback();

    public delegate void StartCallback();

    /// <summary>The frame calls that a sub-system may subscribe to.</summary>
    public interface IUpdater
    {
        event UpdateCallback onUpdate;

        event StartCallback onStart;
    }

    [RunOnLoad(LoadPhase.BeforeFirstScene)]
    public static void InitializeSubsystems()
    {
        var subSystems = Listed();
        for (var i = 0; i < subSystems.Length; i++)
        {
            // Entries before the missing one have already started when this throws.
            if (!subSystems[i].Exists())
                throw new InvalidOperationException($"SubSystem at index {i} is null! Check your project settings.");

            subSystems[i].Init();
        }
    }

    [RunOnLoad(LoadPhase.AfterFirstScene)]
    public static void SpawnInstance() => new SceneObject("subsystems_updater").Add<Updater>().Init();

    /// <summary>
    /// Without a settings asset the list is empty, and nothing starts.
    /// </summary>
    private static SubSystem[] Listed() => SubSystemsProjectSettings.Get()?.ToArray() ?? [];

    /// <summary>Raises the frame calls, and stops the sub-systems when the game ends.</summary>
    public sealed class Updater : Component, IUpdater
    {
        private SubSystem[] _subSystems = [];

        public event UpdateCallback? onUpdate;

        public event StartCallback? onStart;

        public void Init()
        {
            // Stops at the first missing entry, just where InitializeSubsystems throws: with A, a
            // gap and C, only A is set up here and later stopped.
            _subSystems = [.. Listed().TakeWhile(subSystem => subSystem.Exists())];
            SceneObject.KeepAcrossLoads();
            foreach (var subSystem in _subSystems)
                subSystem.SetupRefrences(this);
        }

        protected override void OnFirstFrame() => onStart?.Invoke();

        protected override void OnFrame() => onUpdate?.Invoke();

        protected override void OnDestroy()
        {
            foreach (var subSystem in _subSystems)
                subSystem.Destory();
        }
    }
}
