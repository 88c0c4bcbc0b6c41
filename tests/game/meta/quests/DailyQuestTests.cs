/*
 * Tests the daily quests: drawing a package, keeping it through restarts, renewing it after a day
 * and claiming its reward. The rig starts the game at level number 5, and Package and Save are
 * looked up anew on each use, so they follow a restart or a new draw. Some tests move the clock or
 * play through the bot, while others write a stored record or draw a package directly. The
 * package, its date and the progress of each quest are then compared with what went before.
 */
using Tumbleblade.Meta;
using Tumbleblade.Playtest;
using static Tumbleblade.Meta.DailyQuestsesObserver;

namespace Tumbleblade.Tests;

public sealed class DailyQuestTests : LoopRig
{
    public DailyQuestTests() => Bot.StartAtLevelNumber(5);

    private static QuestPackage Package => Questing.Daily.CurrentPackage!;

    private static DailyQuestsSave Save => Assets.Load<DailyQuestsSave>("saving/quests/daily");

    [Fact]
    public void AnOpenScreenRenewsThePackageOnItsGridAndResetsOnlyItsQuests()
    {
        var old = Package;
        var changes = new List<(QuestPackage?, QuestPackage)>();
        Questing.Daily.onPackageChanged += (from, to) => changes.Add((from, to));
        // Every quest gets progress, in the package or not, so the check below can tell which ones
        // were reset.
        foreach (var quest in Questing.Daily)
            quest.AddProgress(1);
        Bot.Visit("Daily");

        // This is three whole days and half a second less than 5:20 after the draw. The new
        // package is dated on the third full day, not at the present moment, which leaves 18:40:00
        // on the timer.
        Host.Clock.Now = old.DateSelected.AddDays(3).AddHours(5).AddMinutes(20).AddSeconds(-0.5);
        Host.Step(3);

        Assert.Equal([(old, Package)], changes);
        Assert.Equal(old.DateSelected.AddDays(3), Package.DateSelected);
        Assert.Equal("18:40:00", Bot.TextOf("DailyMenu/Timer"));
        foreach (var quest in Questing.Daily)
            Assert.Equal(old.Contains(quest) ? 0 : 1, quest.TrackedProgression.ProgressCount);

        Assert.False(Bot.IsShown("DailyMenu/Claim"));
        CompletePackage(Questing.Daily);
        Assert.True(Bot.IsShown("DailyMenu/Claim"));
    }

    /// <summary>An hour after the package was drawn the player flies fourteen hours east: it still has 23 to run.</summary>
    [Fact]
    public void AFlightLeavesThePackageItsTimeToRun()
    {
        var drawn = Package.DateSelected;
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "east", "east");

        Host.Restart(TimeSpan.FromHours(1), () => Host.Clock.Zone = east);
        Bot.ClickThrough();

        Assert.Equal(drawn, Package.DateSelected);
        // The margin of 0.05 hours is three minutes, which covers the time spent clicking through
        // the start.
        Assert.Equal(23, Questing.Daily.PackageRefreshSpan.TotalHours, 0.05);
    }

    [Fact]
    public void TheBadgeShowsForANewOrFinishedPackageAndAClaimSurvivesACrash()
    {
        Assert.True(Questing.HasBadge("Daily"));
        Bot.Visit("Daily");
        // The visit clears the badge, and the relaunch shows that the visit was saved.
        Bot.Relaunch();
        Assert.False(Questing.HasBadge("Daily"));

        CompletePackage(Questing.Daily);
        Assert.True(Questing.HasBadge("Daily"));
        Bot.Visit("Daily");
        Bot.Press("DailyMenu/Claim");
        Crash();
        Bot.ClickThrough();
        // The reward is claimed again after the crash. The purse must still hold one reward, so
        // the first claim was saved and the second pays nothing.
        Questing.Daily.ClaimReward();

        Assert.Equal(Questing.Daily.RewardAmount, Questing.Purse.Crystals);
        Assert.False(Questing.HasBadge("Daily"));
    }

    [Fact]
    public void ARestartKeepsThePackageAndEveryCount()
    {
        foreach (var quest in Questing.Daily)
            quest.AddProgress(1);
        var before = State();

        // At 23 hours the package still has an hour left, so nothing may be drawn or reset.
        Bot.Relaunch(TimeSpan.FromHours(23));

        Assert.Equal(before, State());

        // The state is turned into text, so the lists compare ids and counts and not the quest
        // objects.
        static List<string> State() => [.. Package.Concat(Questing.Daily).Select(
            quest => $"{quest.Id} {quest.TrackedProgression.ProgressCount}/{quest.TrackedProgression.RequiredCount}")];
    }

    [Theory]
    [InlineData("gone, quests/daily/stats, lost, quests/daily/kills", "stats, kills", "0%")]
    [InlineData("gone", "", "100%")]
    public void AStoredPackageDropsUnknownQuestsAndAnEmptyOneIsComplete(string stored, string kept, string shown)
    {
        // Ids without a quest are dropped and the rest keep their order. If none are left, the
        // package counts as complete and can be claimed. The date cannot be read, so the present
        // time takes its place.
        var record = new DailyQuestsSave.QuestPackageData { quests = stored.Split(", "), dateSelected = "no date" };
        Save.Deserialize([new(DailyQuestsSave.PACKAGE_DATA_KEY, record)]);

        Assert.Equal(kept, string.Join(", ", Package.Select(quest => quest.Name)));
        Assert.Equal(WallClock.Now, Package.DateSelected);
        Bot.Visit("Daily");
        Assert.Equal(shown, Bot.TextOf("Present/Bar"));
        Assert.Equal(kept == "", Bot.IsShown("DailyMenu/Claim"));
    }

    [Fact]
    public void ASaveWithoutAPackageHasNoEntryForItAndTheNextStartDrawsOne()
    {
        SetQuestPackage(Questing.Daily, null);
        // Without a package the key is left out of the save, and the next start draws three
        // quests.
        Assert.DoesNotContain(Save.Serialize(), entry => entry.key == DailyQuestsSave.PACKAGE_DATA_KEY);

        Bot.Relaunch();

        Assert.Equal(3, Package.Count());
    }

    [Fact]
    public void NoPackageAsksForAnItemOnceAllAreOwned()
    {
        // The item quest can be drawn while something is still closed, so its absence below comes
        // from owning everything.
        Assert.True(Questing.Daily.OfType<ItemOpenQuest>().Single().Valid);
        Assets.Load<ItemsSave>("saving/items").OpenAllItems();
        // A single draw could miss the quest by chance, so the draw is repeated.
        for (var day = 0; day < 20; day++)
        {
            SelectNewPackage(Questing.Daily, WallClock.Now);
            Assert.Empty(Package.OfType<ItemOpenQuest>());
        }
    }

    [Fact]
    public void TheButtonFollowsItsSwitch()
    {
        // The value changes while the start screen is open, and the button must follow without a
        // restart.
        foreach (var on in (bool[])[false, true])
        {
            Assets.Load<BoolObject>("values/quests/daily-on").Value = on;
            Assert.Equal(on, Bot.IsShown("StartScreen/Daily"));
        }
    }
}
