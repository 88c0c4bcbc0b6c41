/*
 * Switches on the one bar listed for the current world graph manager and hides the rest, both when
 * enabled and after each level load.
 */
using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Meta;

/// <summary>Shows the level bar that belongs to the kind of level being played.</summary>
public sealed class LevelBarSelector : Component
{
    [Stored(Short = true)] private Entry[] _entries = [];

    private Dictionary<WorldGraphManager, Entry> _managerToEntry = [];

    /// <summary>
    /// Throws if two entries name the same manager.
    /// </summary>
    protected override void OnCreate() => _managerToEntry = _entries.ToDictionary(entry => entry.graphManager);

    protected override void OnEnable()
    {
        WorldGraphManager.afterLevelLoad += Show;
        // A level loaded before this was enabled raises no further event, so the present manager
        // is shown at once.
        Show(WorldGraphManager.currentManager);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled component.
    /// </summary>
    protected override void OnDisable() => WorldGraphManager.afterLevelLoad -= Show;

    private void Show(WorldGraphManager? manager)
    {
        foreach (var entry in _entries)
            entry.sceneObject.SetActive(false);
        // With no manager, or one that is not listed, every bar stays hidden.
        if (manager.Exists() && _managerToEntry.TryGetValue(manager, out var current))
            current.sceneObject.SetActive(true);
    }

    /// <summary>The bar of one world graph.</summary>
    public sealed class Entry
    {
        [Stored] public WorldGraphManager graphManager = null!;
        [Stored] public SceneObject sceneObject = null!;
    }
}
