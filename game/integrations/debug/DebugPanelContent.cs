/*
 * Fills the debug panel with cheats, level navigation and A/B test switches. PopulateContent adds
 * the three parts in the order they are shown, and each Group or TabGroup takes in what is added
 * until it is disposed, so the using scopes shape the layout. Buttons act on the stored assets or
 * on scene objects looked up at the moment of the press. AddLevels also creates the scene label
 * and the test toggle, which OnEnable and ShowScene update later and which are null until then.
 */
using System.Globalization;
using Morvane.Runtime.Debugging;
using Morvane.Runtime.Debugging.Binding;
using Morvane.Runtime.Saving;
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Combat;
using Tumbleblade.Integrations;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using static Morvane.Runtime.Debugging.GroupOptions;

namespace Game.Scripts.Runtime;

/// <summary>The game's cheats, level short cuts and A/B switches on the debug panel.</summary>
public sealed class DebugPanelContent : ContentProvider
{
    private const GroupOptions Row = Horizontal | Borderless;
    private const int LevelsPerRow = 10;
    private const string ScenePrefix = "Current scene: ";

    [Stored] private IntObject _money = null!;
    [Stored] private IntObject _hammers = null!;
    [Stored] private IntObject _crystals = null!;
    [Stored] private IntObject _keys = null!;
    [Stored] private SaveSystem _saveSystem = null!;
    [Stored] private ItemsSave _save = null!;
    [Stored] private string _gameMenuTag = null!;
    [Stored] private WorldController _worldController = null!;
    [Stored] private WorldGraphManager _graphManager = null!;
    [Stored] private int _levelsCount;
    [Stored] private SkillsCollection _skills = null!;
    [Stored] private ProgressionQuestsObserver _progressionQuestses = null!;
    [Stored] private BoolObject? _levelsTestState;
    [Stored] private WeeklyBonusObserver _weeklyBonusObserver = null!;
    [Stored] private ABTestsManager _abTests = null!;

    private LabelElement? _sceneLabel;
    private ToggleElement? _levelsTestToggle;

    public override void PopulateContent(DebugPanel panel)
    {
        AddCommands(panel);
        AddLevels(panel);
        AddTests(panel);
    }

    protected override void OnEnable()
    {
        Scenes.ActiveChanged += ShowScene;
        // The state may have changed while the panel was off. Setting it without notice keeps the
        // toggle from writing the value back, and the state cannot be null here, as AddLevels
        // makes the toggle only when there is one.
        _levelsTestToggle?.SetValueWithoutNotify(_levelsTestState!.Value);
    }

    protected override void OnDisable() => Scenes.ActiveChanged -= ShowScene;

    // In the "Other" group, so that CLOSE stays the last button of the tab.
    [DebugPanelButton("Other/SDK settings")]
    private static void ShowSdkSettings() => Assets.Load<EventObject>("events/debug/sdk-settings").Invoke();

    /// <summary>
    /// Gives null when the scene holds no such object; callers use ?. so that their button then
    /// does nothing.
    /// </summary>
    private static T? Find<T>() where T : class => Scenes.FindAll<T>().FirstOrDefault();

    /// <summary>
    /// The group stays open until the method returns, so all of the buttons land inside it. A null
    /// title picks the constructor without one.
    /// </summary>
    private static void AddButtons(
        DebugPanel panel, GroupOptions options, string? title, params IEnumerable<(string Text, Action Press)> buttons)
    {
        using var group = title == null ? new Group(panel, options) : new Group(panel, options, title);
        foreach (var (text, press) in buttons)
            panel.AddButton(text, press);
    }

    private static void ResetRooms()
    {
        Find<RoomsSaveController>()?.ResetAndLoad();
        RoomsController.Find()?.UpdateRoomsLockState();
    }

    private static void KillEnemies() => Scenes.FindAll<Enemy>().ForEach(enemy => enemy.damagableCharacter?.Die());

    /// <summary>
    /// Needs a player whose owner has a pickup module; without either, nothing is collected.
    /// </summary>
    private static void PickUpAll()
    {
        if (Find<Player>()?.owner is { } player && player.TryGetModule(out PickuperModule? pickuper))
            Scenes.FindAll<Pickupable>().ForEach(pickuper.Pickup);
    }

    private static void GoToPreviousLevel()
    {
        if (WorldGraphManager.currentManager is not { } manager)
            return;

        // One pass through a loop, and the step that closes it, meets every level after the one before it.
        var graph = manager.CurrentGraph;
        // For scenes A, B and C in a loop this gives A, B, C, A. The second A is what lets the
        // first level find C as the one before it.
        var walk = LinearResolver.CollectScenes(graph, true).Take(graph.GetAllSceneHandles().Count() + 1).ToList();

        // By GUID, as the loaded handle belongs to the other graph when the levels test has just been switched.
        var loaded = WorldGraphManager.loadedLevelHandle?.GetGUID();
        // The search skips the first entry, which has nothing before it. In A, B, C, A a loaded A
        // is found at 3 and leads to C, and a loaded B at 1 leads to A. An empty walk is caught
        // first, since FindIndex throws when the start lies past the end of the list.
        var index = walk.Count == 0 ? -1 : walk.FindIndex(1, level => level.GetGUID() == loaded);
        if (index > 0)
            manager.LoadLevel(walk[index - 1]);
    }

    private void AddCommands(DebugPanel panel)
    {
        using (new Group(panel, None, "Global operations"))
        {
            AddButtons(panel, Row, null,
                ("Clear saves", ClearSaves),
                ("Reset rooms", ResetRooms),
                ("Open items", _save.OpenAllItems));
            AddButtons(panel, Row, null,
                ("Open rooms", () => Find<RoomsSaveController>()?.OpenAllAndSave()),
                ("Toggle UI", ToggleUI),
                ("Toggle ADS", () => AdsManager.instance?.ToggleIntersAndBanners()));
        }

        using (new Group(panel, Horizontal, "Currency"))
        {
            AddButtons(panel, Borderless, null,
                ("+1k Coins", () => _money.Value += 1000),
                ("+3 Keys", () => _keys.Value += 3));
            AddButtons(panel, Borderless, null,
                ("+1k Hammer", () => _hammers.Value += 1000),
                ("+1k Crystals", () => _crystals.Value += 1000));
        }

        AddButtons(panel, Horizontal, "Entities",
            ("Kill enemies", KillEnemies),
            ("Kill player", () => Find<Player>()?.damagableCharacter?.Die()),
            ("Revive", () => Find<ReviveMenu>()?.Revive()));
        using (new Group(panel, Vertical))
        {
            AddButtons(panel, Row, "Progression Quests",
                ("Complete one", CompleteQuest),
                ("Reset pack time", ResetPackTime));
        }

        using (new Group(panel, Vertical, "Other"))
        {
            AddButtons(panel, Row, null, ("Pickup all", PickUpAll), ("Next skill", NextSkill));
            AddButtons(panel, Row, null, ("Skip Weekly", _weeklyBonusObserver.SubtractClaimedDay));
        }

        panel.AddButton("CLOSE", panel.ToggleDrawing);
    }

    private void AddLevels(DebugPanel panel)
    {
        using var tab = new TabGroup(panel, "LEVELS");
        using var content = new Group(panel, Vertical);
        _sceneLabel = panel.AddLabel(ScenePrefix);
        using (new Group(panel, Row))
        {
            panel.AddButton("<-Level", GoToPreviousLevel);
            panel.AddButton("Level->", _worldController.LoadNextLevel);
            panel.AddButton("Reload", _worldController.ReloadLevel);
            // The toggle exists only when a state object is assigned, and it writes straight into
            // that shared object.
            if (_levelsTestState is { } state)
                _levelsTestToggle = panel.AddToggle("Levels test", state.Value, isOn => state.Value = isOn);
        }

        using var levels = new Group(panel, Vertical | Borderless, "goto:");
        // A count of 23 gives rows of 10, 10 and 3 buttons.
        foreach (var row in Enumerable.Range(1, _levelsCount).Chunk(LevelsPerRow))
            AddButtons(panel, Row, null, row.Select(LevelButton));

        (string, Action) LevelButton(int number) =>
            (number.ToString(CultureInfo.InvariantCulture), () => GoToLevel(number - 1));
    }

    private void AddTests(DebugPanel panel)
    {
        // Leaves before the tab is created, so that no empty AB tab appears.
        if (!_abTests.GetGroupEntries().Any())
            return;

        using var tab = new TabGroup(panel, "AB");
        foreach (var entry in _abTests.GetGroupEntries())
        {
            using var row = new Group(panel, Row, entry.groupKey);
            // Puts "default" in front of the group's own keys. Each button captures its own entry
            // and key, as both are new variables on each turn of the loops.
            foreach (var key in entry.GroupsKeys.Prepend("default"))
                panel.AddButton(key, () => entry.TryLoad(key, out _));
        }
    }

    private void ClearSaves()
    {
        // Quitting saves, which would bring every file back.
        _saveSystem.StopSaving();
        _saveSystem.DeleteAllSaves();
        Application.Quit();
    }

    private void ToggleUI()
    {
        var holder = Scenes.FindAll<Transform>().Find(transform => transform.SceneObject.Tag == _gameMenuTag);
        // A group in the middle of a fade, say at 0.5, goes to full opacity first; only one at
        // 0.95 or above is hidden.
        if (holder?.GetInChildren<CanvasGroup>() is { } group)
            group.Alpha = group.Alpha < 0.95f ? 1 : 0;
    }

    /// <summary>
    /// Completes the first quest that is still open, one per press, and does nothing when none is
    /// left.
    /// </summary>
    private void CompleteQuest()
    {
        if (_progressionQuestses.FirstOrDefault(quest => !quest.TrackedProgression.Completed) is { } open)
            Progression.Complete(open.TrackedProgression);
    }

    private void ResetPackTime()
    {
        var pack = _progressionQuestses.PackProgression;
        // Moves the selection back by one whole refresh span: a pack chosen at 12:00 with a span
        // of 8 hours is stored as 04:00, so its span ended at 12:00. The count and both flags are
        // written back unchanged.
        var earlier = DateText.Write(pack.DateSelected - pack.RefreshSpan);
        ProgressionWithRefreshTime.SetProgress(pack, pack.ProgressCount, pack.IsTimerStarted, pack.IsClaimed, earlier);
    }

    private void NextSkill()
    {
        // Stopped before Iterate, since Current may be another skill afterwards and the running
        // one could no longer be reached from here.
        _skills.Current?.StopExecution();
        _skills.Iterate();
    }

    private void GoToLevel(int level)
    {
        // Reads the walk only as far as the wanted index, so it needs no limit even when the graph
        // loops. An index past the end gives null and loads nothing.
        if (LinearResolver.CollectScenes(_graphManager.CurrentGraph, true).ElementAtOrDefault(level) is { } handle)
            _graphManager.LoadLevel(handle);
    }

    /// <summary>
    /// Runs only on a change of scene, so the label shows the bare prefix until the first one.
    /// </summary>
    private void ShowScene(Scene previous, Scene active) => _sceneLabel?.Text = ScenePrefix + active.Name;
}
