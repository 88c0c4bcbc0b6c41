/*
 * Works through the day's quest package one errand at a time, then follows the claim across
 * restarts. Each errand suits the first unfinished quest, and the package is looked at afresh
 * after it. The purse is worked out before the claim and compared after it, and the package's date
 * is kept to recognise its successor.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Does what the day's package asks, claims it once, and finds a new one on the next day.</summary>
internal sealed class DailyQuestsChapter : Chapter
{
    private const int MostErrands = 20;

    public override int FromLevel => 12;

    private static DailyQuestsesObserver.QuestPackage Package => Questing.Daily.CurrentPackage!;

    public override void Play(Bot bot)
    {
        // A whole day lies ahead, so the package cannot expire over the work.
        bot.Relaunch(Questing.Daily.PackageRefreshSpan + TimeSpan.FromMinutes(1));
        for (var errands = 0; !Package.Completed; errands++)
        {
            var quest = Package.First(each => !each.TrackedProgression.Completed);
            // The count runs over the whole package, not per quest, so all its quests together
            // share the twenty errands.
            Bot.Expect(errands < MostErrands, $"{quest.Name} to be finished in {MostErrands} errands");
            WorkOn(bot, quest);
            bot.ClickThrough();
        }

        Bot.Expect(Questing.HasBadge("Daily"), "a badge for the finished package");
        // Only the crystals differ from the present purse, so a change in the coins would fail the
        // check too.
        var paid = Questing.Purse with { Crystals = Questing.Purse.Crystals + Questing.Daily.RewardAmount };
        bot.Visit("Daily");
        bot.Press("DailyMenu/Claim", clicks: 2);
        Bot.Expect(Questing.Purse == paid, "the package to be paid once");

        var start = Package.DateSelected;
        bot.Relaunch();
        Bot.Expect(!Questing.HasBadge("Daily"), "no badge for a claimed package");
        bot.Visit("Daily");
        Bot.Expect(Bot.IsShown("DailyMenu/Claimed") && !Bot.IsShown("DailyMenu/Claim"), "no second claim");

        bot.Relaunch(TimeSpan.FromHours(30));
        Bot.Expect(!Package.Claimed && Package.DateSelected == start.AddDays(1), "a new package, a day after the old");
        Bot.Expect(Questing.HasBadge("Daily"), "a badge for the new package");
    }

    private static void WorkOn(Bot bot, Quest quest)
    {
        if (quest is StatsUpgradeQuest)
        {
            if (Bot.CanPress("Fame/Buy"))
                bot.Press("Fame/Buy");
            else
                bot.WatchVideo("Fame/Video");
        }
        else if (quest is ItemOpenQuest && Bot.IsShown("Store/WeaponsBadge"))
        {
            bot.OpenShelf("Weapons");
            bot.BuyRandomItem();
        }
        else
        {
            bot.WinLevel();
        }
    }
}
