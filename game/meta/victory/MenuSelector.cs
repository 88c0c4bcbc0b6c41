using Morvane.Runtime.SceneManagement;
using Morvane.Runtime.UI.Groups;

namespace Tumbleblade.Meta;

/// <summary>Opens the first menu after a level: the one of its world graph, unless an A/B value replaces it.</summary>
public sealed class MenuSelector : Component
{
    [Stored] private Entry[] _entries = [];
    [Stored] private AbSelector[] _abSelectors = [];

    private Dictionary<WorldGraphManager, Entry> _managerToEntry = [];

    public void Select()
    {
        if (WorldGraphManager.currentManager is { } manager)
            OpenMenuOf(manager);
        else
            StartRoutine(SelectOnceLoaded());
    }

    protected override void OnCreate()
    {
        _managerToEntry = _entries.ToDictionary(entry => entry.graphManager);
        foreach (var selector in _abSelectors.Where(selector => selector.bindOnUpdate))
            selector.ab.BindEvent(selector.OnValueChanged);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        foreach (var selector in _abSelectors.Where(selector => selector.bindOnUpdate))
            selector.ab.UnbindEvent(selector.OnValueChanged);
    }

    private IEnumerator SelectOnceLoaded()
    {
        yield return Wait.Until(static () => WorldGraphManager.currentManager != null);
        Select();
    }

    private void OpenMenuOf(WorldGraphManager manager)
    {
        if ((_managerToEntry.GetValueOrDefault(manager) ?? _entries.FirstOrDefault()) is not { } entry)
            return;

        var selector = Array.Find(_abSelectors, selector => selector.targetMenu == entry.menu);
        (selector?.Choose(selector.ab.Value) ?? entry.menu).Open();
    }

    /// <summary>The first menu after a level of one world graph.</summary>
    public sealed class Entry
    {
        [Stored] public WorldGraphManager graphManager = null!;
        [Stored] public Menu menu = null!;
    }

    /// <summary>Replaces one entry menu by the menu that an A/B value names.</summary>
    public sealed class AbSelector
    {
        [Stored] public StringObject ab = null!;

        /// <summary>Also swaps a menu that is showing when the value changes.</summary>
        [Stored] public bool bindOnUpdate;
        [Stored] public Menu targetMenu = null!;
        [Stored] public AbState[] states = [];

        public Menu? Choose(string value) => Array.Find(states, state => state.state == value)?.menu;

        public void OnValueChanged(string value)
        {
            var chosen = Choose(value);
            if (chosen == null || !states.Any(state => state.menu != chosen && state.menu.SceneObject.ActiveSelf))
                return;

            foreach (var state in states)
            {
                if (state.menu == chosen)
                    state.menu.Open();
                else
                    state.menu.Close();
            }
        }

        /// <summary>The menu of one value.</summary>
        public sealed class AbState
        {
            [Stored] public string state = "";
            [Stored] public Menu menu = null!;
        }
    }
}
