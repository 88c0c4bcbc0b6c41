/*
 * Drives the start screen and the fight display by taps and drags at screen positions, and checks
 * what shows before, during and after a fight. Each test starts its own shipped game and reaches
 * the start screen through AtStart. From there a tap on OpenGround begins the fight. Where a
 * fight's outcome or a combo is needed, the tests trigger it directly instead of playing for it.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The shipped start screen and fight HUD, worked by pointer.</summary>
public sealed class HudTests
{
    /// <summary>
    /// A spot given as a share of the screen, so it holds at any resolution. It must stay clear of
    /// buttons, since the tests rely on a tap here starting the fight.
    /// </summary>
    private static Vector2 OpenGround => Screen.Size * new Vector2(0.5f, 0.4f);

    [Fact]
    public void TheFirstPressStartsTheFightOnceAndItsDragAlreadySteers()
    {
        using var host = TestHost.Shipped();
        var bot = AtStart(host);
        var starts = 0;
        Assets.Load<EventObject>("events/level/started").BindEvent(() => starts++);
        var hips = GameView.Find<Player>().ragdoll.PhysicsHips;
        // Read before the drag, so that the rise of more than 1 can only be measured against the
        // standing pose.
        var standing = hips.Position.Y;

        // One gesture has to do both jobs: its press starts the fight and its upward movement
        // lifts the player. The tap after it must not raise the event again.
        bot.Drag(OpenGround, OpenGround + new Vector2(0, Screen.Height / 4), seconds: 0.6f);
        bot.Tap(OpenGround);

        Assert.Equal(1, starts);
        Assert.True(hips.Position.Y > standing + 1);
        Assert.True(Bot.IsShown("FightHud"));
        Assert.All(["StartScreen", "Wallet", "Joystick/Prompt"], path => Assert.False(Bot.IsShown(path), path));
    }

    [Theory]
    [InlineData(true, "2")]
    [InlineData(false, "1")]
    public void AFightEndsAtAStartScreenThatStartsTheNext(bool win, string level)
    {
        using var host = TestHost.Shipped();
        var bot = AtStart(host);

        bot.Tap(OpenGround);
        if (win)
            Shortcuts.KillEnemies();
        else
            Shortcuts.KillPlayer();
        bot.ClickThrough();

        // The space before the number keeps a title ending in 12 from passing for level 2. A win
        // moves on to level 2, and a defeat stays at 1.
        Assert.EndsWith($" {level}", Bot.TextOf("StartScreen/Regular/Title"));
        Assert.True(Bot.IsShown("Wallet"));
        Assert.False(GameView.Find<Player>().damagableCharacter.Dead);
        bot.Tap(OpenGround);
        Assert.True(Bot.IsShown("FightHud"));
    }

    [Fact]
    public void TheSoundSettingIsKeptAndLeavingTheSettingsStartsNoFight()
    {
        using var host = TestHost.Shipped();
        var bot = AtStart(host);

        bot.Press("StartScreen/Settings");
        bot.Press("SettingsMenu/Sound/Toggle");
        Assert.False(Bot.IsShown("SettingsMenu/Vibration"));
        // This tap lands where a fight would normally start, but with the settings open it only
        // closes them.
        bot.Tap(OpenGround);
        Assert.False(Bot.IsShown("FightHud"));
        Assert.False(Bot.CanPress("SettingsMenu/Sound/Toggle"));
        bot.Relaunch();

        // The stored value and the toggle are both checked after the relaunch, as either could be
        // right without the other.
        Assert.False(Assets.Load<BoolObject>("audio/sound-on").Value);
        Assert.False(Bot.FindAll("SettingsMenu/Sound/Toggle").Single().Get<Toggle>()!.IsOn);
    }

    [Fact]
    public void TheComboShowsFromTheSecondKillUntilItRunsOut()
    {
        using var host = TestHost.Shipped();
        AtStart(host).Tap(OpenGround);
        var detector = Assets.Load<ComboDetector>("fighters/combo");
        var group = GameView.Find<ComboCounterUI>().Get<CanvasGroup>()!;

        detector.Reached();
        host.Run(0.2f);
        // A single kill is no combo yet, so the counter stays invisible.
        Assert.Equal(0, group.Alpha);

        detector.Reached();
        host.Run(0.2f);
        Assert.Equal((1f, "x2"), (group.Alpha, Bot.TextOf("Combo/Count")));

        detector.ResetCombo();
        // No time passes after the reset, so the counter has to vanish at once and not fade out.
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void EachRewardFromTheLevelFliesOnceAndToTheCounterOnScreen()
    {
        using var host = TestHost.Shipped();
        var bot = AtStart(host);
        var coins = Assets.Load<CurrencyContainer>("currencies/coins");
        var player = GameView.Find<Player>().Transform;

        var beforeFight = coins.TryPlayAttractorFromWorld(player, ParticleTimeMode.Normal)!;
        // The target depends on which counter is on screen at the moment of the call: the wallet
        // before the fight, the loot display during it.
        Assert.Contains(beforeFight.Particle.Attractor, Bot.FindAll("Wallet/Coins/Icon"));
        bot.Tap(OpenGround);
        var inFight = coins.TryPlayAttractorFromWorld(player, ParticleTimeMode.Normal)!;

        Assert.Contains(inFight.Particle.Attractor, Bot.FindAll("FightHud/Loot/Icon"));
        // Two calls leave two particle images, so neither reward was played twice.
        Assert.Equal(2, Scenes.FindAll<PoolableParticleImage>().Count());
    }

    private static Bot AtStart(TestHost host)
    {
        var bot = new Bot(host);
        bot.ClickThrough();
        return bot;
    }
}
