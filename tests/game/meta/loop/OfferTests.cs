/*
 * Tests the offers made around a level: the daily bonus, the privacy policy, the treasure in a
 * fight, the multiplied reward and a menu chosen by a test value. Most tests show an offer, answer
 * it through the bot and then compare the wallet, the visible screens or the time scale. Crash
 * puts the save files back as they were just before quitting, so what a test finds after it had
 * been written when the button was pressed.
 */
using Morvane.Runtime.SceneManagement;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>
/// The extra text asset gives the menu selector test a value of its own to switch on.
/// </summary>
public sealed class OfferTests() : LoopRig(("variant", "type: StringObject"))
{
    private static InGameRewardObserver Treasure => Assets.Load<InGameRewardObserver>("observers/reward-chest");

    [Fact]
    public void TheDailyBonusComesOnceACalendarDayFromAFullDayAfterTheInstall()
    {
        // Installed at 10:00.
        Assert.False(IsOfferedAfter(hours: 20));
        // The first check fell at 06:00 on the second day, only 20 hours after the install. This
        // one is at 23:00 that day, 37 hours after it.
        Assert.True(IsOfferedAfter(hours: 17));
        // No time passes here: an offer that was not claimed comes back at the next start.
        Assert.True(IsOfferedAfter(hours: 0));
        Bot.Press("DailyBonusMenu/Claim", clicks: 2);
        Crash();
        Assert.Equal(100, Coins);
        Assert.False(IsOfferedAfter(hours: 0.5));

        // The clock goes from 23:30 to 10:30 on the third day. Less than twelve hours have passed
        // since the claim, but the date is new.
        Assert.True(IsOfferedAfter(hours: 11));
        Bot.WatchVideo("DailyBonusMenu/Video", clicks: 2);
        // The second bonus is 120 and the video triples it, so 360 is added to the first 100.
        Assert.Equal(100 + 3 * 120, Coins);

        // The clock is set back to 14:30 on the second day, before the last claim, and that must
        // not bring the bonus again.
        Assert.False(IsOfferedAfter(hours: -20));
        Assert.False(IsOfferedAfter(hours: 14 * 24));

        bool IsOfferedAfter(double hours)
        {
            Host.Restart(TimeSpan.FromHours(hours));
            Bot.Wait(1);
            return Bot.IsShown("DailyBonusMenu");
        }
    }

    /// <summary>
    /// Claimed at ten in the morning, then an hour later in Kiritimati, fourteen hours ahead: there it is one in the
    /// morning of the next day, but the claim was made at midnight of that day as the clocks there tell it.
    /// </summary>
    [Fact]
    public void AFlightEastAfterAClaimDoesNotPayTheSameDayAgain()
    {
        Host.Restart(TimeSpan.FromDays(1));
        Bot.Press("DailyBonusMenu/Claim", clicks: 2);
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "east", "east");

        // The zone changes between the two runs, so the new run starts with the eastern clock.
        Host.Restart(TimeSpan.FromHours(1), () => Host.Clock.Zone = east);
        Bot.Wait(1);
        Assert.False(Bot.IsShown("DailyBonusMenu"));

        // From 01:00 in the east, 23 hours lead to midnight. The date there has just turned, a
        // full day after the claim.
        Host.Restart(TimeSpan.FromHours(23));
        Bot.Wait(1);
        Assert.True(Bot.IsShown("DailyBonusMenu"));
    }

    [Fact]
    public void ThePolicyIsAskedForUntilAccepted()
    {
        Assets.Load<BoolObject>("values/prompts/policy-accepted").Value = false;
        Host.Restart();
        Bot.Press("PrivacyPolicyMenu/Accept");
        Crash();
        Assert.False(Bot.ClickThrough("PrivacyPolicyMenu"));
    }

    [Fact]
    public void TheTreasureHoldsTheFightUntilItIsPaidOnce()
    {
        StartFight();
        Treasure.RequestReward();
        Bot.AbandonVideo("InGameRewardMenu/Video");
        // A video closed early pays nothing and leaves the offer open, with the fight still
        // stopped.
        Assert.Equal((0, 0), (Coins, Time.Scale));

        Bot.WatchVideo("InGameRewardMenu/Video");
        Assert.False(Bot.CanPress("InGameRewardMenu/Video"));
        Bot.Wait(2.5f);
        Assert.Equal((1, false, false), (Time.Scale, Bot.IsShown("InGameRewardMenu"), Bot.IsShown("Wallet")));

        Treasure.RequestReward();
        Bot.Press("InGameRewardMenu/Decline");
        Assert.Equal(1, Time.Scale);

        Crash();
        Bot.ClickThrough();
        // The 200 coins come from the one watched video; the declined second treasure added
        // nothing.
        Assert.Equal(200, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelThatLoadsUnderTheTreasureTakesItAndItsPauseAway(bool isVideoOpen)
    {
        StartFight();
        Treasure.RequestReward();
        if (isVideoOpen)
            Bot.Press("InGameRewardMenu/Video");
        // The level is reloaded while the treasure still holds the time scale at zero. In the
        // second case the video is open as well and is closed only after its menu has gone.
        Assets.Load<WorldController>("world/controller").ReloadLevel();
        Bot.Wait(1);
        if (isVideoOpen)
            Bot.Press("AdCard/Close");

        Bot.Wait(1);
        Assert.Equal((false, true, 1f), (Bot.IsShown("InGameRewardMenu"), Bot.IsAtStart, Time.Scale));
        // The time scale is checked again in the new fight, where a pause left over from the old
        // one would show.
        StartFight();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheTreasureShowsByItsRule()
    {
        // The rule is a first level and a step. "3,5" means 3, 8, 13 and so on, and blanks and
        // empty parts are ignored. With "6,5", level 1 is a whole step away from 6 but lies before
        // it. A missing step, a step of zero or a part that is not a number shows nothing.
        var rule = Assets.Load<StringObject>("ab/values/treasure-levels");
        var shown = false;
        Treasure.onUpdateState += state => shown = state;
        (string Rule, int Level, bool Shown)[] cases =
        [
            ("3,5", 3, true), ("3, 5", 4, false), (" 3,,5 ", 13, true), ("6,5", 1, false),
            ("3", 3, false), ("x,5", 5, false), ("3,0", 3, false),
        ];

        Assert.All(cases, each =>
        {
            SetLevelNumber(each.Level);
            rule.Value = each.Rule;
            // The variable keeps the last state raised, so it is read only after both the level
            // and the rule are set.
            Assert.Equal(each.Shown, shown);
        });
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 300)]
    public void AMultipliedRewardPaysWhatIsStillOwed(bool isBeforeAdded, int expected)
    {
        var menu = Scenes.FindAll<CurrencyMultiplyMenu>(includeInactive: true)[0];
        // The reward of 150 is doubled to 300. When the flag is true, the first 150 count as paid
        // elsewhere and only the other 150 are owed. The wallet starts empty here, so it ends up
        // with just that part.
        menu.SetCurrency("test", Assets.Load<CurrencyContainer>("currencies/coins"), 150, isBeforeAdded);
        menu.Open();
        Assert.Equal($"+{expected}", Bot.TextOf("CurrencyMultiplyMenu/Caption"));

        Bot.WatchVideo("CurrencyMultiplyMenu/Video", clicks: 2);
        Crash();
        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void AnABValueReplacesTheEntryMenuAndSwapsItWhileShown()
    {
        var selector = Host.Spawn<MenuSelector>("""
            MenuSelector:
              entries: [{ graphManager: world/managers/bonus, menu: Usual }]
              abSelectors:
                - ab: variant
                  bindOnUpdate: true
                  targetMenu: Usual
                  states: [{ state: a, menu: A }, { state: b, menu: B }]
            children:
              - { name: Usual, active: false, Menu: {} }
              - { name: A, active: false, Menu: {} }
              - { name: B, active: false, Menu: {} }
            """);
        var value = Assets.Load<StringObject>("variant");

        value.Value = "a";
        // Nothing is shown yet, so a new value alone opens no menu.
        Assert.Equal("", Shown());
        selector.Select();
        Assert.Equal("A", Shown());
        value.Value = "b";
        // With bindOnUpdate the open menu is swapped at once, without another Select.
        Assert.Equal("B", Shown());
        value.Value = "neither";
        selector.Select();
        // No state matches the value, so Select opens the usual menu. B was open before and stays
        // open beside it.
        Assert.Equal("Usual B", Shown());

        string Shown() => string.Join(' ', selector.GetAllInChildren<Menu>(false).Select(menu => menu.Name));
    }
}
