/*
 * Tests the weekly calendar of bonus cards: what a card pays, when the next one comes and when the
 * menu offers itself. Some tests set the stored count or date directly to reach a certain day,
 * then claim through the menu. Others move the clock or the time zone, and read the result from
 * the calendar's IsAvailable, the badge and the purse. The day turns by local time, so the zone
 * matters as much as the clock.
 */
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class WeeklyBonusTests : LoopRig
{
    public WeeklyBonusTests() => Bot.StartAtLevelNumber(3);

    private static WeeklyBonusObserver Calendar => Assets.Load<WeeklyBonusObserver>("quests/weekly");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkinCardHasPaidWhenThePowerIsCutInMidSpin(bool ownsEverything)
    {
        if (ownsEverything)
            Assets.Load<ItemsSave>("saving/items").OpenAllItems();
        // Taken after the optional unlocking, so that it is the right baseline in both cases.
        var owned = Shopping.Owned.Count;
        // Six cards taken make the seventh, the skin card, the next one.
        Shortcuts.SetValue("values/quests/weekly-count", 6);
        Bot.Visit("Weekly");
        Assert.False(Bot.IsShown("WeeklyMenu/Video"));

        Bot.Press("WeeklyMenu/Claim");
        Crash();
        Bot.ClickThrough();

        // The card counts as taken although the spin never ended, so claim and prize must be
        // stored before the animation finishes.
        Assert.Equal((7, false), (Questing.CardsTaken, Calendar.IsAvailable));
        // With no skin left to win, the card pays 1000 coins and the number of items stays the
        // same.
        Assert.Equal(ownsEverything ? (owned, 1000) : (owned + 1, 0), (Shopping.Owned.Count, Coins));
        // A newly won skin is worn at once; a player who owned everything keeps the hero skin.
        Assert.Equal(ownsEverything, Shopping.Inventory.CurrentSkin!.Id == "items/skins/hero");
    }

    [Fact]
    public void ASkinCardClosedInMidSpinIsAMysteryAgainInTheNextWeek()
    {
        Shortcuts.SetValue("values/quests/weekly-count", 6);
        Bot.Visit("Weekly");
        Bot.Press("WeeklyMenu/Claim");
        Bot.Press("WeeklyMenu/Close");
        Bot.Visit("Weekly");
        // Gives a spin left over from the closed menu time to show itself before the slot is read.
        Bot.Wait(3);

        // The seventh slot now stands for the next week's card, 7 + 7 = 14, and hides its prize
        // again.
        Assert.Equal(("DAY 14", "MYSTERY SKIN"), (Bot.TextOf("Day7/Day"), Bot.TextOf("Day7/Prize")));
        Assert.Equal(Vector3.One, Bot.FindAll("Day7/Skin").Single().LocalScale);
    }

    [Fact]
    public void TheNextCardComesAtMidnightAndAnAbandonedVideoKeepsIt()
    {
        // One minute before local midnight, so the single minute added below is enough to change
        // the date.
        Host.Clock.Now = WallClock.At(WallClock.Now.Date.AddHours(23).AddMinutes(59));
        Bot.Visit("Weekly");
        Bot.Press("WeeklyMenu/Claim");
        Bot.ClickThrough();
        Assert.False(Questing.HasBadge("Weekly"));

        Host.Clock.Advance(TimeSpan.FromMinutes(1));
        Bot.Visit("Weekly");
        Bot.AbandonVideo("WeeklyMenu/Video");
        Assert.True(Questing.HasBadge("Weekly"));
        Bot.WatchVideo("WeeklyMenu/Video");
        // The total holds the first card and the one claimed by video; the abandoned video must
        // have added nothing.
        Assert.Equal((80, 10, 0), Questing.Purse);

        Assert.False(Calendar.IsAvailable);
        // Makes a card available again with the clock left untouched.
        Calendar.SubtractClaimedDay();
        Assert.True(Calendar.IsAvailable);
    }

    [Fact]
    public void AFlightEastAfterAClaimGivesNoCardThatDay()
    {
        Bot.Visit("Weekly");
        Bot.Press("WeeklyMenu/Claim");
        Bot.ClickThrough();
        // With an offset of 14 hours, the local date can already be tomorrow's one hour after the
        // claim.
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "east", "east");

        Host.Restart(TimeSpan.FromHours(1), () => Host.Clock.Zone = east);
        Bot.ClickThrough();
        Assert.False(Calendar.IsAvailable);

        // 1 + 23 = 24 hours after the claim, the next card must be there.
        Bot.Relaunch(TimeSpan.FromHours(23));
        Assert.True(Calendar.IsAvailable);
    }

    [Fact]
    public void AnUnreadableDateCostsOnlyThatDay()
    {
        // The stored text cannot be parsed. It must act like a claim made today: no card now, one
        // again a day later.
        Assets.Load<StringObject>("values/quests/weekly-date").Value = "no date";
        Bot.Relaunch();
        Assert.False(Calendar.IsAvailable);

        Bot.Relaunch(TimeSpan.FromDays(1));
        Assert.True(Calendar.IsAvailable);
    }

    [Fact]
    public void ItOffersItselfAfterAWinOnceALaunchAndNeverBeforeTheFirstFight()
    {
        // A day later a card is due, so only the rule about the first fight can hold the menu
        // back.
        Host.Restart(TimeSpan.FromDays(1));
        Assert.False(Bot.ClickThrough(stopAt: "WeeklyMenu"));

        var offers = new List<bool>();
        foreach (var level in (int[])[1, 2, 4])
        {
            Win(level);
            offers.Add(Bot.ClickThrough(stopAt: "WeeklyMenu"));
        }

        // Level 1 brings no offer, level 2 does, and after level 4 this launch has already had its
        // one offer.
        Assert.Equal([false, true, false], offers);
    }
}
