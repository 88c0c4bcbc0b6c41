/*
 * Tests the endless pack, the daily package and the weekly card together, because a claim on one
 * of them is remembered by date. The usual path is to claim all three, then restart with a changed
 * clock or culture, visit the menus again and compare the claims or the purse. InCulture wraps the
 * tests that change the culture, and the two helpers walk the features in the order of one shared
 * array.
 */
using System.Globalization;
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>All three features hold dates. Neither the clock nor the device's language may break them.</summary>
public sealed class QuestClockTests : LoopRig
{
    private static readonly string[] Features = ["Quests", "Daily", "Weekly"];

    public QuestClockTests() => Bot.StartAtLevelNumber(5);

    /// <summary>
    /// The weekly card has no flag here: a missing badge stands for a claimed card.
    /// </summary>
    private static (bool Pack, bool Package, bool Card) Claimed => (
        Questing.Endless.PackProgression.IsClaimed,
        Questing.Daily.CurrentPackage!.Claimed,
        !Questing.HasBadge("Weekly"));

    [Theory]
    [InlineData(-2)]
    [InlineData(-24 * 400)]
    public void AClockSetBackGivesNothingAgain(int hours)
    {
        ClaimEverything();
        var purse = Questing.Purse;

        Host.Clock.Advance(TimeSpan.FromHours(hours));
        VisitEverything();
        // The visit before this checks the running game, the one after it the state read back from
        // the save.
        Bot.Relaunch();
        VisitEverything();

        Assert.Equal(((true, true, true), purse), (Claimed, Questing.Purse));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void ClaimsHoldForTheirTimeInAnyCulture(string culture) => InCulture(culture, () =>
    {
        // The constructor has already started the game under the previous culture, so a relaunch
        // is needed to run it under this one.
        Bot.Relaunch();
        ClaimEverything();
        Bot.Relaunch(TimeSpan.FromHours(1));
        VisitEverything();
        Assert.Equal((true, true, true), Claimed);

        Bot.Relaunch(TimeSpan.FromDays(1));
        VisitEverything();
        Assert.Equal((false, false, false), Claimed);
    });

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-US", "ar-SA")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("de-DE", "ar-SA")]
    public void AChangeOfCultureGivesNoCrash(string first, string second) => InCulture(first, () =>
    {
        Bot.Relaunch();
        ClaimEverything();
        // The culture changes between shutdown and start, so dates saved under the first are read
        // under the second.
        Host.Restart(meanwhile: () => CultureInfo.CurrentCulture = new CultureInfo(second));
        VisitEverything();
        Bot.Relaunch();

        Assert.Equal(1, Questing.CardsTaken);
    });

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "fa-IR")]
    [InlineData("tr-TR", "th-TH")]
    public void ClaimsKeepTheirDatesWhenTheCultureChangesBetweenStarts(string first, string second) => InCulture(first, () =>
    {
        Bot.Relaunch();
        ClaimEverything();
        Host.Restart(meanwhile: () => CultureInfo.CurrentCulture = new CultureInfo(second));
        VisitEverything();
        Assert.Equal((true, true, true), Claimed);

        // Going back to the first culture also tests reading a save made under the second.
        Host.Restart(TimeSpan.FromDays(1), meanwhile: () => CultureInfo.CurrentCulture = new CultureInfo(first));
        VisitEverything();
        Assert.Equal((false, false, false), Claimed);
    });

    [Fact]
    public void ADateBeyondTheCulturesCalendarCanBeSaved() => InCulture("ar-SA", () =>
    {
        // The default calendar of ar-SA covers a limited span, and formatting a date outside it
        // throws, so the save must not depend on that calendar.
        Bot.Relaunch(TimeSpan.FromDays(365 * 60));
        ClaimEverything();
        Bot.Relaunch();

        Assert.Equal(1, Questing.CardsTaken);
    });

    private static void InCulture(string name, Action test)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            test();
        }
        finally
        {
            // Restores the culture even if an assertion throws, since later tests on this thread
            // would otherwise inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }

    private void ClaimEverything()
    {
        Questing.Endless.PackProgression.AddProgress(5);
        DailyQuestsesObserver.CompletePackage(Questing.Daily);
        // Zip pairs by position, so the menu names must keep the order of Features; a missing name
        // would silently drop a feature.
        foreach (var (feature, menu) in Features.Zip(["PackMenu", "DailyMenu", "WeeklyMenu"]))
        {
            Bot.Visit(feature);
            Bot.Press($"{menu}/Claim");
            Bot.ClickThrough();
        }
    }

    private void VisitEverything()
    {
        foreach (var feature in Features)
        {
            // Comes before the visit, because a restart or the previous feature may have left
            // something open.
            Bot.ClickThrough();
            Bot.Visit(feature);
        }
    }
}
