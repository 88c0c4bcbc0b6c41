/*
 * Tests what the base earns over time: coins that gather in a bin and crystals that open rooms
 * make. Open, inherited from the rig, builds the first pieces free of charge, which sets the
 * rates. Time then passes with the game closed or open, and the tests read the bin or collect
 * through the menu. Elapsed time decides the result, so clocks set back and changes of zone must
 * neither add nor take anything.
 */
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class RoomsIncomeTests : BaseRig
{
    private static RoomsRewardObserver Income => Assets.Load<RoomsRewardObserver>("base/income");

    private static int Coins => GameView.ValueOf("values/currency/coins");

    [Fact]
    public void TheBinGrowsWithTheBaseAndFillsWhileTheGameIsClosed()
    {
        Assert.Equal((0, 0, 0), (Income.CurrencyPerMin, Income.Capacity, Income.FillProgress));
        Open(1);
        Assert.Equal((2, 75), (Income.CurrencyPerMin, Income.Capacity));
        // The count includes the piece already open, so this adds the second to the fourth.
        Open(4);
        Bot.Relaunch(TimeSpan.FromMinutes(10));
        // Ten minutes at 3 per minute give 30. The cast drops the small fraction earned while the
        // bot plays.
        Assert.Equal((3, 120, 30), (Income.CurrencyPerMin, Income.Capacity, (int)Income.ClampedCollectedCurrencyPerMin));
        Assert.False(Bot.IsShown("LeftButtons/Base/Badge"));

        // Two more hours would bring 360, but the bin stops at its capacity of 120, and a full bin
        // shows the badge.
        Bot.Relaunch(TimeSpan.FromHours(2));
        Assert.True(Bot.IsShown("LeftButtons/Base/Badge"));
        Bot.EnterBase();
        var before = Coins;
        Bot.Press("BaseMenu/Collect", clicks: 2);
        Assert.Equal((120, "0"), (Coins - before, Bot.TextOf("BaseMenu/Bin")));

        // The clock now stands before the last collection; the fill must read 0 and not go
        // negative.
        Host.Clock.Advance(TimeSpan.FromHours(-1));
        Host.Step();
        Assert.Equal((0, false), (Income.FillProgress, Bot.CanPress("BaseMenu/Collect")));
    }

    [Theory]
    [InlineData("AdCard/Next", 40, 0)]
    [InlineData("AdCard/Close", 0, 20)]
    public void AVideoDoublesTheClaimIfWatchedAndItsOwnTimeEarnsNothing(string exit, int paid, int left)
    {
        Open(1);
        Host.Clock.Advance(TimeSpan.FromMinutes(10));
        Bot.EnterBase();
        var before = Coins;

        Bot.Press("BaseMenu/Double");
        // At 2 per minute these five minutes would add 10, so a result of 30 left in the bin would
        // show that the video's time was counted.
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Bot.Press(exit);
        Bot.Wait(1);

        Assert.Equal((paid, left), (Coins - before, (int)Income.ClampedCollectedCurrencyPerMin));
    }

    [Theory]
    [InlineData(50, 2)]
    [InlineData(600, 3)]
    [InlineData(-600, 1)]
    public void OpenRoomsMakeCrystalsWhileAwayAndAClockSetBackTakesNone(int minutesAway, float expected)
    {
        Open(1);
        Rooms[0].Crystals = 1;

        Bot.Relaunch(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(expected, Rooms[0].Crystals, 0.05f);
        // The second room has no open piece and so makes nothing.
        Assert.Equal(0, Rooms[1].Crystals);
    }

    /// <summary>
    /// Twenty minutes away, in which the player flies into another time zone or the clocks go forward an hour: the bin
    /// and the generators count the twenty minutes that passed, not what the clock on the wall says.
    /// </summary>
    [Theory]
    [InlineData(-10, false)]
    [InlineData(14, false)]
    [InlineData(0, true)]
    public void TheTimeAwayIsTheTimeThatPassedWhateverTheClocksSay(int hours, bool summerTime)
    {
        Open(1);
        Rooms[0].Crystals = 1;

        var offset = TimeSpan.FromHours(hours);
        var zone = summerTime ? SummerFromTenPastTen() : TimeZoneInfo.CreateCustomTimeZone("away", offset, "away", "away");
        // The zone changes while the game is closed, so the saved time was written under the old
        // zone and is read under the new.
        Host.Restart(TimeSpan.FromMinutes(20), () => Host.Clock.Zone = zone);
        Bot.ClickThrough();

        // 20 minutes x 2 = 40 coins, and 1 + 20 / 50 = 1.4 crystals. Counting the hour that the
        // clocks skip would make it 80 minutes and fill the bin to its 75.
        Assert.Equal(40, Income.ClampedCollectedCurrencyPerMin, 0.1f);
        Assert.Equal(1.4f, Rooms[0].Crystals, 0.05f);
    }

    [Fact]
    public void WholeCrystalsAreGatheredFromTheFirstOneOn()
    {
        Bot.EnterBase();
        Assert.False(Bot.IsShown("Gather"));
        Open(1);
        // Just under one: a part of a crystal must not be offered for gathering.
        Rooms[0].Crystals = 0.99f;
        Bot.Wait(1);
        Assert.False(Bot.CanPress("Gym/Gather"));
        Bot.Wait(3);
        Assert.True(Bot.CanPress("Gym/Gather"));

        Rooms[0].Crystals = 2.7f;
        Bot.Press("Gym/Gather", clicks: 2);

        // Of 2.7 only the 2 whole crystals are paid, and once despite two clicks. The 0.7 is not
        // carried over, as the room is back at 0.
        Assert.Equal(2, GameView.ValueOf("values/currency/crystals"));
        Assert.Equal(0, Rooms[0].Crystals, 0.01f);
    }

    /// <summary>Universal time in winter, an hour ahead from ten past ten on the clock's first day, 1 March.</summary>
    private static TimeZoneInfo SummerFromTenPastTen()
    {
        // A fixed date rule takes only the time of day from its DateTime, whose date must be 1
        // January of year 1; month and day follow as numbers. Ten past ten falls within the twenty
        // minutes away.
        var start = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 10, 10, 0), 3, 1);
        var end = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 31);
        // The rule's bounds must carry no time of day, hence Date on MaxValue, which otherwise
        // ends just before midnight and would be refused.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), start, end);
        return TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.Zero, "summer", "winter", "summer", [rule]);
    }
}
