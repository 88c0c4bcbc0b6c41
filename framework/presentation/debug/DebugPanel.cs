/*
 * Builds a tabbed panel in the element document whenever the component is enabled, and shows or
 * hides it on a key or a touch gesture. Initialize empties the containers, adds the main tab, lets
 * the content provider fill the panel through the Begin, End and Add methods, and then adds the
 * console tab and the buttons bound to static methods. Open groups lie on _groupsStack, with the
 * current tab's content in _currentGroup beneath them, and new elements go into the innermost.
 * Groups therefore have to be closed in pairs, and a tab can begin only when no group is open.
 */
using Morvane.Runtime.Debugging.Binding;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>The developer's panel: tabs of buttons from the content provider beside it, and the log.</summary>
[Requires(typeof(ElementDocument)), Requires(typeof(Logger))]
public sealed class DebugPanel : Component
{
    private const string ConsoleName = "CONSOLE";
    private const int FramesBetweenGestures = 20;

    private readonly Stack<GroupElement> _groupsStack = [];
    [Stored] private BaseSettings _baseSettings = BaseSettings.Default;
    [Stored] private bool _useStaticBinding = true;
    [Stored] private BindingSettings _bindingSettings = BindingSettings.Default;
    [Stored] private StyleSheet? _currentStyleSheet;
    [Stored] private ContentProvider _contentProvider = null!;

    private ElementDocument _uiDocument = null!;
    private Element _tabsRoot = null!;
    private Element _contentRoot = null!;
    private GroupElement _mainTabGroup = null!;
    private GroupElement _currentGroup = null!;
    private ConsoleElement? _console;
    /// <summary>
    /// Frames left until the next gesture can count; at 0 the panel is ready for one.
    /// </summary>
    private int _afterMultitouchFrames;

    /// <summary>The group that the next element goes into.</summary>
    public GroupElement GetCurrentGroup() => _groupsStack.TryPeek(out var group) ? group : _currentGroup;

    public GroupElement BeginGroup(GroupOptions options) => Open(new GroupElement(options));

    public GroupElement BeginGroup(GroupOptions options, string groupName) =>
        Open(new GroupElement(options, groupName));

    public GroupElement? EndGroup()
    {
        // A surplus call is only logged and returns null; later elements then go straight into the
        // current tab.
        if (!_groupsStack.TryPop(out var group))
            Log.Error("EndGroup called more times than BeginGroup");
        return group;
    }

    public GroupElement? BeginTabGroup(string tabName)
    {
        // An empty stack means that no group is open. Tabs do not nest: a second call without
        // EndTabGroup simply replaces the current tab, and one EndTabGroup then leads back to the
        // main tab.
        if (_groupsStack.Count == 0)
            return _currentGroup = AddTab(tabName, new GroupElement(GroupOptions.Vertical));

        Log.Error("BeginTabGroup can only be called inside of root group (When all child groups are closed)");
        return null;
    }

    public GroupElement EndTabGroup()
    {
        // If no tab was begun, this is the main tab's own group, and the call changes nothing.
        var ended = _currentGroup;
        _currentGroup = _mainTabGroup;
        return ended;
    }

    public ButtonElement AddButton(string text, Action pressCallback) =>
        AddButton(GetCurrentGroup(), text, pressCallback);

    public ToggleElement AddToggle(string text, bool defaultValue, Action<bool>? onValueChanged)
    {
        var toggle = new ToggleElement(text);
        toggle.SetClass(StyleClasses.toggle);
        // Assigned before the callback is attached, so setting the default cannot trigger it.
        toggle.Value = defaultValue;
        toggle.ValueChanged += onValueChanged;
        GetCurrentGroup().AddContent(toggle);
        return toggle;
    }

    public LabelElement AddLabel(string text)
    {
        var label = new LabelElement(text);
        GetCurrentGroup().AddContent(label);
        return label;
    }

    public void ToggleDrawing() => _uiDocument.Root.IsVisible = !_uiDocument.Root.IsVisible;

    protected override void OnValidate() => ComponentExt.Cache(ref _contentProvider, SceneObject);

    protected override void OnEnable() => Initialize();

    protected override void OnFrame()
    {
        // DetectGesture stands first because it also counts down its pause; after the key check,
        // it would be skipped on frames where the key went down.
        if (DetectGesture() || (_baseSettings.hideButton.enabled && Keyboard.WentDown(_baseSettings.hideButton.value)))
            ToggleDrawing();
    }

    private static ButtonElement AddButton(GroupElement group, string text, Action pressCallback)
    {
        var button = new ButtonElement(text, pressCallback);
        button.SetClass(StyleClasses.button);
        group.AddContent(button);
        return button;
    }

    private bool DetectGesture()
    {
        if (!_baseSettings.activateWithMultitouch.enabled)
            return false;

        // With the default of 3, three touches toggle the panel and set the counter to 20. The
        // next 20 frames count it down to 0 and report nothing, so fingers that stay down toggle
        // the panel again on the 21st.
        var isMade = _afterMultitouchFrames == 0 && Pointer.TouchCount >= _baseSettings.activateWithMultitouch.value;
        _afterMultitouchFrames = isMade ? FramesBetweenGestures : Math.Max(_afterMultitouchFrames - 1, 0);
        return isMade;
    }

    private void Initialize()
    {
        _uiDocument = Get<ElementDocument>()!;
        // A group left open by an earlier build would otherwise become the parent of the new
        // content.
        _groupsStack.Clear();
        // Initialize runs on each enable, so the check keeps the sheet from being added twice.
        if (_currentStyleSheet.Exists() && !_uiDocument.StyleSheets.Contains(_currentStyleSheet))
            _uiDocument.StyleSheets.Add(_currentStyleSheet);
        // If either container is missing, nothing more is built and the visibility stays as it
        // was; TryEmpty has already logged the name.
        if (!TryEmpty("ContentContainer", ref _contentRoot) || !TryEmpty("TabsContainer", ref _tabsRoot))
            return;

        // Both fields must be set before the provider runs: its elements fall back to
        // _currentGroup, and EndTabGroup returns to _mainTabGroup.
        _currentGroup = _mainTabGroup = AddTab(_baseSettings.mainTabName, new GroupElement(GroupOptions.Vertical));
        _contentProvider.PopulateContent(this);
        AddConsole();
        // Both checks only report. The steps around them still work with a group left open,
        // because the console and the static bindings add to groups they pick themselves, not to
        // GetCurrentGroup.
        if (_groupsStack.Count > 0)
            Log.Error("EndGroup called less times than BeginGroup");
        if (_currentGroup != _mainTabGroup)
            Log.Error("Tab group were not closed with EndTabGroup");

        // Comes after the provider and the console, so that a bound button can join the tabs and
        // groups they made.
        EnsureStaticBindings();
        TabElement.Initialize(_tabsRoot);
        _baseSettings.selectTabWithNameAtStart.IfEnabled(name => TabElement.FirstOrDefault(_tabsRoot, name)?.Select());
        _uiDocument.Root.IsVisible = !_baseSettings.hideAtStart;
    }

    /// <summary>Finds a container of the document and clears it of an earlier build.</summary>
    private bool TryEmpty(string name, ref Element container)
    {
        if (_uiDocument.Root.Find<Element>(name) is not { } found)
        {
            Log.Error($"Query element with name {name} not found");
            return false;
        }

        // Assigned only on success, so a failed search leaves the caller's field untouched.
        container = found;
        container.Clear();
        return true;
    }

    private GroupElement Open(GroupElement group)
    {
        // The parent is looked up before the push; afterwards GetCurrentGroup would return the new
        // group itself.
        GetCurrentGroup().AddContent(group);
        _groupsStack.Push(group);
        return group;
    }

    private GroupElement AddTab(string name, GroupElement content)
    {
        _contentRoot.Add(content);
        _tabsRoot.Add(new TabElement(name, content));
        return content;
    }

    private void AddConsole()
    {
        var logger = Get<Logger>()!;
        // Without a console tab the logger is disabled as well, which unsubscribes it from the
        // log, so it collects nothing.
        logger.Enabled = _baseSettings.useConsoleTab;
        if (!_baseSettings.useConsoleTab)
            return;

        // A console from an earlier enable may still exist and is disposed of before its
        // replacement is made.
        _console?.Dispose();
        _console = new ConsoleElement(logger);
        var group = AddTab(ConsoleName, new GroupElement(GroupOptions.Vertical) { Name = ConsoleName });
        group.AddContent(_console);
        group.tab!.onSelect += () => this.WaitForFrame(_console.ScrollToBottom);
    }

    private void EnsureStaticBindings()
    {
        if (!_useStaticBinding)
            return;

        foreach (var binding in DebugPanelStaticBinder.GetBindingsForPanel(_bindingSettings._bindingName))
            EnsureBinding(binding);
    }

    private void EnsureBinding(DebugPanelStaticBinder.StaticBindedButton bindedButton)
    {
        var attribute = bindedButton.attribute;
        var tabName = TabElement.NamePrefix + attribute.tab;
        var tabs = TabElement.GetTabs(_tabsRoot).ToList();
        // Tab names match regardless of case. A name that matches none falls back to the first
        // tab, which is the main one, as Initialize adds it before the others.
        var tab = tabs.Find(other => other.Name.Equals(tabName, StringComparison.OrdinalIgnoreCase)) ?? tabs[0];
        var group = GroupElement.GetFromTab(tab, _contentRoot) ?? _mainTabGroup;
        // All labels but the last name nested groups: "World/Spawn/Enemy" descends through World
        // and Spawn, and Enemy becomes the button's text. A path of one label skips the loop.
        foreach (var label in attribute.path.SkipLast(1))
        {
            var inner = group.Find<GroupElement>(GroupElement.NamePrefix + label);
            // A missing group is created only if both the attribute and the panel's settings allow
            // it. Neither changes during the loop, so a refused button leaves no newly made groups
            // behind.
            if (inner == null && !(attribute.AllowToCreateGroups && _bindingSettings._allowToCreateNewGroups))
            {
                Log.Error($"Missing hierarchy for {tabName}/{string.Join('/', attribute.path)}. "
                    + "You might want to enable _allowToCreateNewGroups");
                return;
            }

            if (inner == null)
            {
                var options = attribute.PreferHorizontalGroups ? GroupOptions.Horizontal : GroupOptions.None;
                inner = new GroupElement(options, label);
                group.AddContent(inner);
            }

            group = inner;
        }

        // An empty path has no last label, so the button shows the method's name and sits directly
        // in the tab's group.
        AddButton(group, attribute.path.LastOrDefault() ?? bindedButton.info.Name, bindedButton.Invoke);
    }

    /// <summary>How the panel is opened, and which tabs it starts with.</summary>
    public struct BaseSettings()
    {
        [Stored] public Optional<Key> hideButton = new(Key.Escape);

        /// <summary>How many touches at once show or hide the panel.</summary>
        [Stored] public Optional<int> activateWithMultitouch = new(3);

        /// <summary>
        /// Disabled but already filled in, so switching it on without a new name selects the
        /// console tab.
        /// </summary>
        [Stored] public Optional<string> selectTabWithNameAtStart = new(ConsoleName) { enabled = false };
        [Stored] public string mainTabName = "COMMANDS";
        [Stored] public bool useConsoleTab = true;
        [Stored] public bool hideAtStart = true;

        public static BaseSettings Default => new();
    }

    /// <summary>Which of the marked static methods become this panel's buttons.</summary>
    public struct BindingSettings()
    {
        [Stored] public string _bindingName = "DebugPanel";
        [Stored] public bool _allowToCreateNewGroups = true;

        public static BindingSettings Default => new();
    }
}
