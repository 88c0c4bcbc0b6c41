/*
 * Tests what happens when the player dies in a level: the revive countdown, the single revive, and
 * deaths close to the last kill. The constructor brings each test into a fight with 30 coins
 * picked up and one of the three enemies dead, so a loss has something to take away. Two counters
 * follow the failed and after-load events, and AssertFailedOnce checks them together with the
 * level, the wallet and the reported event.
 */
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class LoseRoadTests : LoopRig
{
    private int _failures;
    private int _loads;

    public LoseRoadTests()
    {
        // The base constructor has already brought up the first level, so both counters start at
        // zero and a single restart makes each of them 1.
        Assets.Load<EventObject>("events/level/failed").BindEvent(() => _failures++);
        Assets.Load<EventObject>("events/level/after-load").BindEvent(() => _loads++);
        StartFight();
        Assets.Load<CurrencyContainer>("currencies/coins").AddWithCache(30);
        Observer.Enemies[0].damagableCharacter.Die();
    }

    [Fact]
    public void TheCountdownOffersItsWayOutAtThreeSecondsStandsForAVideoAndFailsTheLevelOnce()
    {
        Shortcuts.KillPlayer();
        Bot.Wait(2.9f);
        Assert.Equal(("7", false), (Bot.TextOf("ReviveMenu/Seconds"), Bot.IsShown("ReviveMenu/Decline")));
        Bot.Wait(0.2f);
        Assert.True(Bot.IsShown("ReviveMenu/Decline"));

        Bot.Press("ReviveMenu/Video");
        Bot.Wait(3);
        Bot.Press("AdCard/Close");
        // The countdown has run 3.1 seconds before the card and 5 after it, 8.1 in all. It read 7
        // after 2.9 seconds, so counting the 3 seconds under the card too would have taken it past
        // its end.
        Bot.Wait(5);
        Assert.Equal(0, _failures);
        Bot.Wait(6);

        Assert.True(Bot.IsAtStart);
        AssertFailedOnce();
    }

    [Fact]
    public void DecliningTwiceOverRestartsOnce()
    {
        Shortcuts.KillPlayer();
        Bot.Press("ReviveMenu/Decline", clicks: 2);
        // Twelve seconds outlast the countdown, so one still running after the decline would fail
        // the level a second time.
        Bot.Wait(12);
        Assert.True(Bot.IsAtStart);
        AssertFailedOnce();
    }

    [Fact]
    public void ThereIsOneReviveAndTheSecondDeathRestartsByItself()
    {
        Shortcuts.KillPlayer();
        Bot.WatchVideo("ReviveMenu/Video", clicks: 2);
        Bot.Wait(12);
        // The coins are just the 30 picked up: the enemy killed in the constructor is not paid for
        // before a win.
        Assert.Equal((false, 0, 30), (Observer.Player!.damagableCharacter.Dead, _failures, Coins));

        Shortcuts.KillPlayer();
        Assert.False(Bot.IsShown("ReviveMenu"));
        Bot.WaitUntil(() => Bot.IsAtStart, "a restart", seconds: 3);
        AssertFailedOnce();
    }

    [Fact]
    public void DyingJustAfterTheLastEnemyIsAWin()
    {
        Shortcuts.KillEnemies();
        Shortcuts.KillPlayer();
        // False means that the walk through the screens ended without meeting the revive menu.
        Assert.False(Bot.ClickThrough("ReviveMenu"));
        Assert.Equal((Pay + 30, 2, 0), (Coins, GameView.LevelNumber, _failures));
    }

    [Fact]
    public void DyingJustBeforeTheLastEnemyIsAWinAfterARevive()
    {
        Shortcuts.KillPlayer();
        Shortcuts.KillEnemies();
        Bot.WatchVideo("ReviveMenu/Video");
        Bot.WaitFor("VictoryMenu");
        Bot.ClickThrough();
        Assert.Equal((GameView.ValueOf("values/rewards/level-coins") + 30, 3), (Coins, Hammers));
        Assert.Equal((2, 0), (GameView.LevelNumber, _failures));
    }

    [Fact]
    public void DyingJustBeforeTheLastEnemyIsALossWithoutOne()
    {
        Shortcuts.KillPlayer();
        Shortcuts.KillEnemies();
        Assert.False(Bot.ClickThrough("VictoryMenu"));
        // This has to come before the next win, which changes the coins, the hammers and the
        // level.
        AssertFailedOnce();

        Win();
        // The second try pays 75 and not 105, so the 30 coins of the lost try are gone.
        Assert.Equal((Pay, 3), (Coins, Hammers));
    }

    [Fact]
    public void QuittingOnTheReviveScreenKeepsNoLoot()
    {
        Shortcuts.KillPlayer();
        Bot.Wait(1);
        Bot.Relaunch();
        Assert.Equal((0, 0, "first"), (Coins, Hammers, GameView.Level));
    }

    private void AssertFailedOnce()
    {
        Assert.Equal((1, 1, "first", 1), (_failures, _loads, GameView.Level, GameView.LevelNumber));
        Assert.Equal((0, 0), (Coins, Hammers));
        // Other events may be in the list, but this one must be there exactly once.
        Assert.Single(Host.TakeEvents(), "progress af_level_fail_regular {status:Fail,score:1}");
    }
}
