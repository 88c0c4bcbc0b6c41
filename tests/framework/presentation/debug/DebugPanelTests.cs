/*
 * Exercises the in-game debug panel: opening it, its tabs and groups, methods bound by attribute,
 * and the logger behind its console. Build spawns a panel whose content comes from a callback, so
 * each test writes its own layout inline. Tests then press controls through a bot or search the
 * element tree under the document root. The logger tests spawn a Logger directly and read its
 * stored lines.
 */
using Morvane.Runtime.Debugging;
using Morvane.Runtime.Debugging.Binding;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class DebugPanelTests : IDisposable
{
    /// <summary>
    /// Names this class and its Ping method as text, so renaming either means changing this entry
    /// as well.
    /// </summary>
    private readonly TestHost _host = new(
        ("style", "{ type: StyleSheet, classes: { hidden: { hidden: true }, tabs: { row: true } } }"),
        ("settings", """
            type: DebugPanelProjectSettings
            staticBindedMethods: { assembly: Tumbleblade.Tests, type: Tumbleblade.Tests.DebugPanelTests, method: Ping }
            """));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EscapeShowsThePanelAndTabsSwapWhatCanBePressed()
    {
        var bot = new Bot(_host);
        var presses = new List<string>();
        Build(panel =>
        {
            // Disposing the scope closes the group, so the tab group that follows is opened at the
            // root.
            using (new ContentProvider.Group(panel, GroupOptions.Expandable, "Fold"))
                panel.AddButton("First", () => presses.Add("first"));
            using (new ContentProvider.TabGroup(panel, "MORE"))
                panel.AddToggle("Switch", true, isOn => presses.Add($"switch {isOn}"));
        });
        _host.Step();
        Assert.Empty(Bot.PressableControls);

        bot.PressKey(Key.Escape);
        // Switch is missing because its tab is not the selected one, and a control counts as
        // pressable only while it is showing.
        Assert.Equal(
            ["COMMANDS", "MORE", "CONSOLE", "Fold", "First"], Bot.PressableControls.Select(button => button.Name));
        bot.Press("First");
        // Folds the group, which hides the button inside it.
        bot.Press("Fold");
        Assert.False(Bot.CanPress("First"));
        bot.Press("MORE");
        bot.Press("Switch");
        Assert.Equal(["first", "switch False"], presses);

        bot.PressKey(Key.Escape);
        Assert.Empty(Bot.PressableControls);
    }

    [Fact]
    public void AHeldGestureTogglesEvery21Frames()
    {
        // With the touch count set to 1, a single held pointer is enough for the gesture.
        var root = Build(_ => { }, "baseSettings: { activateWithMultitouch: 1 }").Get<ElementDocument>()!.Root;
        _host.Input.SetPointerDown(true);

        // The panel is still up after 21 frames and the 22nd hides it, which fits toggles in
        // frames 1 and 22 for as long as the pointer stays down.
        _host.Step(21);
        Assert.True(root.IsVisible);
        _host.Step();
        Assert.False(root.IsVisible);
    }

    [Fact]
    public void ARebuildLeavesOneSetOfTabsAndALiveConsole()
    {
        var panel = Build(_ => { });
        // Switching off and on builds the content again. Tabs left from the first build would
        // appear twice in the list, and a console that had lost its logger would miss the line
        // logged afterwards.
        panel.Enabled = false;
        panel.Enabled = true;
        Log.Info("afterwards");

        var root = panel.Get<ElementDocument>()!.Root;
        Assert.Equal(["TabCOMMANDS", "TabCONSOLE"], TabElement.GetTabs(root).Select(tab => tab.Name));
        Assert.Single(root.Subtree.OfType<LabelElement>(), label => label.Text.Contains("afterwards"));
    }

    [Fact]
    public void UnbalancedGroupsAreReported()
    {
        Build(panel =>
        {
            // Closes a group when none is open. The calls below open a tab group and a group that
            // stay open, and ask for a tab group inside them, which is refused.
            panel.EndGroup();
            panel.BeginTabGroup("OPEN");
            panel.BeginGroup(GroupOptions.None);
            panel.BeginTabGroup("REFUSED");
        });
        foreach (var text in (string[])["more times", "inside of root group", "less times", "were not closed"])
            _host.ExpectError(text);
    }

    [Fact]
    public void BoundMethodsFindOrMakeTheirGroups()
    {
        DebugPanelStaticBinder.Init_Build();
        // The panel supplies only the tab MORE. The binding finds it as "more" despite the case
        // and creates groups A and B inside it, while the Locked path may not create anything and
        // is reported as missing.
        var root = Build(panel => new ContentProvider.TabGroup(panel, "MORE").Dispose()).Get<ElementDocument>()!.Root;
        _host.ExpectError("Missing hierarchy for Tab/Locked/Ping");

        var more = GroupElement.GetFromTab(TabElement.FirstOrDefault(root, "MORE")!, root)!;
        var inner = more.Find<GroupElement>("GroupA")!.Find<GroupElement>("GroupB")!;
        inner.Subtree.OfType<ButtonElement>().Single().Click();
        Assert.Equal("pong", _host.Logged[^1].Text);
    }

    [Fact]
    public void TheLoggerKeepsTheLatestLinesOfItsKindsWithMarkupEscaped()
    {
        // Of the three warnings only the last two fit the limit, and the info line is outside the
        // captured category. A bracket in a message is stored doubled, so that it is not read as a
        // tag.
        var logger = _host.Spawn<Logger>("Logger: { maxLogsCount: 2, captureLogsFromCategory: [warning] }");
        Log.Warning("dropped");
        Log.Warning("</color>");
        Log.Info("ignored");
        Log.Warning("last");
        var head = FormattableString.Invariant($"<color=yellow>[{WallClock.Now:T} W]");
        Assert.Equal([$"{head} \"<</color>\"\n</color>", $"{head} \"last\"\n</color>"], logger.Logs);
    }

    [Fact]
    public void AMessageShowsItsBoldAndEveryOtherBracketAsWritten()
    {
        var logger = _host.Spawn<Logger>("Logger: { logStacktrace: false }");
        // A doubled bracket reads as one, so 1 << 2 comes out unchanged only if both of its
        // brackets were escaped. Bold is the one tag let through: the red tag appears as text and
        // the colour never changes.
        Log.Info("<b>Menu</b>: 1 << 2 <color=red>x</color>");

        var letters = new List<Letter>();
        Markup.Parse(logger.Logs.Single(), readTags: true, letters);
        var shown = string.Concat(letters.Select(letter => letter.Character));
        var bold = string.Concat(letters.Where(letter => letter.Bold).Select(letter => letter.Character));

        Assert.EndsWith("\"Menu: 1 << 2 <color=red>x</color>\"\n", shown);
        Assert.Equal("Menu", bold);
        Assert.All(letters, letter => Assert.Equal(letters[0].Color, letter.Color));
    }

    [DebugPanelButton("more", ["A", "B"], "Ping"), DebugPanelButton("Locked/Ping", AllowToCreateGroups = false)]
    private static void Ping() => Log.Info("pong");

    private DebugPanel Build(Action<DebugPanel> populate, string settings = "useStaticBinding: true")
    {
        // Spawned inactive so that the script is in place before activation fills the panel.
        var panel = _host.Spawn<DebugPanel>($$"""
            active: false
            Canvas:
            ElementDocument: { layout: { TabsContainer: tabs, ContentContainer: pages } }
            DebugPanel: { currentStyleSheet: style, {{settings}} }
            ScriptedContent:
            """);
        panel.Get<ScriptedContent>()!.Script = populate;
        panel.SceneObject.SetActive(true);
        return panel;
    }

    private sealed class ScriptedContent : ContentProvider
    {
        public Action<DebugPanel>? Script { get; set; }

        public override void PopulateContent(DebugPanel panel) => Script?.Invoke(panel);
    }
}
