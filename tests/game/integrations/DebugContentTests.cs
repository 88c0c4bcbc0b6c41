/*
 * Drives the debug panel of the shipped game by its button texts and checks what the buttons do to
 * saves, levels, combat and meta progress. The constructor clicks through the opening and presses
 * Escape, so each test begins in a running game and goes through Press. Results are read from the
 * game's assets and scene objects rather than from the panel. Button order matters within a test,
 * because each press acts on the state left by the one before.
 */
using Morvane.Runtime.Debugging;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;
using Key = Tumbleblade.Platform.Key;

namespace Tumbleblade.Tests;

public sealed class DebugContentTests : IDisposable
{
    private readonly TestHost _host = TestHost.Shipped();
    private readonly Bot _bot;

    public DebugContentTests()
    {
        _bot = new Bot(_host);
        _bot.ClickThrough();
        _bot.PressKey(Key.Escape);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ClearingTheSavesMakesTheNextStartAFreshGame()
    {
        Press("+1k Coins", "Open items");
        Assert.Equal(1000, GameView.ValueOf("values/currency/coins"));
        Press("Clear saves");
        // Clearing asks the game to quit; the restart below then shows that neither the coins nor
        // the opened item come back from the saves.
        Assert.True(_host.Host.IsQuitRequested);

        _host.Restart();
        Assert.Equal(0, GameView.ValueOf("values/currency/coins"));
        Assert.False(Assets.Load<Item>("items/skins/king").opened);
    }

    [Fact]
    public void TheLevelButtonsWalkTheLoop()
    {
        var levels = GameView.AllLevels.Select(entry => entry.Level.Path).Where(id => id.Contains("regular")).ToList();
        Press("LEVELS");
        (string, string)[] steps = [("<-Level", levels[^1]), ("Level->", levels[0]), ("3", levels[2])];
        // The steps start at the first level: back wraps round to the last, forward wraps to the
        // first again, and "3" jumps to index 2, as the buttons count from one.
        foreach (var (button, level) in steps)
        {
            Press(button);
            Assert.Equal(level, GameView.Level);
        }
    }

    [Fact]
    public void TheLevelsTestPlaysTheSameLevelsInAnotherOrder()
    {
        var levels = GameView.AllLevels.Select(entry => entry.Level.Path).ToList();
        Press("LEVELS", "Levels test");
        // Starting from index 0, the test order goes on with 2, 1 and 3.
        foreach (var index in (int[])[2, 1, 3])
        {
            Press("Level->");
            Assert.Equal(levels[index], GameView.Level);
        }

        // With the test order off again, back from index 3 gives 2; in the test order it would
        // have given 1.
        Press("Levels test", "<-Level");
        Assert.Equal(levels[2], GameView.Level);
    }

    [Fact]
    public void TheCheatsReachTheGame()
    {
        var skills = Assets.Load<SkillsCollection>("skills/collection");
        // Remembered before the presses, since the check needs the skill that was current before
        // "Next skill".
        var skill = skills.Current;
        Press("Next skill", "Complete one", "Reset pack time", "Skip Weekly", "Toggle ADS", "Pickup all", "Open rooms");
        Assert.NotSame(skill, skills.Current);
        var quests = Assets.Load<ProgressionQuestsObserver>("quests/endless");
        Assert.Single(quests, quest => quest.TrackedProgression.Completed);
        Assert.DoesNotContain(RoomsController.Find()!.Rooms, room => room.IsLocked);

        Press("Reset rooms", "Toggle UI");
        Assert.Contains(RoomsController.Find()!.Rooms, room => room.IsLocked);
        // The interface is hidden through its alpha, so the Screens object can still be found
        // while it is invisible.
        Assert.Equal(0, Bot.FindAll("Screens").Single().Get<CanvasGroup>()!.Alpha);

        Press("Toggle UI", "Kill player");
        // Death must have brought up the revive menu before Revive is pressed; the enemies are
        // killed after that, and the level then counts as cleared.
        _bot.WaitFor("ReviveMenu");
        Press("Revive", "Kill enemies");
        Assert.True(GameStateObserver.levelCleared);

        Press("SDK settings");
        Assert.True(Bot.IsShown("Window"));
    }

    [Fact]
    public void CloseEndsTheMainTabAndHidesThePanel()
    {
        // Searches the panel's element tree directly, because the order of buttons in a tab cannot
        // be seen by pressing them.
        var root = Scenes.FindAll<DebugPanel>().Single().Get<ElementDocument>()!.Root;
        var commands = GroupElement.GetFromTab(TabElement.FirstOrDefault(root, "COMMANDS")!, root)!;
        var buttons = commands.Subtree.OfType<ButtonElement>().Select(button => button.Text).ToList();
        Assert.Contains("SDK settings", buttons);
        Assert.Equal("CLOSE", buttons[^1]);

        Press("CLOSE");
        Assert.False(root.IsVisible);
    }

    [Fact]
    public void TheHighestDigitOfAFrameEquipsItsItem()
    {
        // Given straight to the input, with no frame run in between, so that Digit1 and the bot's
        // Digit2 arrive in the same frame. The club of Digit2 must win.
        _host.Input.PressKey(Key.Digit1);
        _bot.PressKey(Key.Digit2);
        var weapons = GameView.Find<Player>().owner.GetModule<WeaponsController>();
        var held = weapons.GetWeapon(WeaponsController.HandType.Left);
        Assert.Equal("items/weapons/club", held.source!.Id);
    }

    /// <summary>
    /// Presses the buttons one after another and waits 0.2 seconds after each, so that its effect
    /// is in place before the next press or check.
    /// </summary>
    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _bot.Press($"DebugPanel/{button}");
            _bot.Wait(0.2f);
        }
    }
}
