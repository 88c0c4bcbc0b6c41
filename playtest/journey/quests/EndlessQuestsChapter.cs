/*
 * Claims quest rewards one row at a time and follows the purse through each payment. Play empties
 * the finished quests, clearing the pack's popup whenever a claim brings it up, then takes the
 * multiply offer on leaving the menu. Two relaunches follow: one to see that the claims last, one
 * after the pack's refresh span to see it start empty.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Claims every finished step, the special pack and the multiply offer, each exactly once.</summary>
internal sealed class EndlessQuestsChapter : Chapter
{
    /// <summary>After the chapters that prove the pace without videos.</summary>
    public override int FromLevel => 11;

    private static ProgressionQuestsObserver Quests => Questing.Endless;

    public override void Play(Bot bot)
    {
        Bot.Expect(Questing.HasBadge("Quests"), "a badge for the finished quests");
        var coinsBefore = Questing.Purse.Coins;
        bot.Visit("Quests");
        // The sorted list is read again after each claim, and the loop ends once an unfinished
        // quest stands first.
        while (Quests.GetSortedQuests().First() is { TrackedProgression.Completed: true } quest)
        {
            ClaimStep(bot, quest);
            if (Bot.IsShown("PackMenu"))
                ClaimPack(bot);
        }

        Bot.Expect(Quests.PackProgression.IsClaimed, "ten levels' quests to fill the special pack");
        // Adds the coins gained since the visit a second time: from 100 to 150 gives 2 * 150 - 100
        // = 200. It has to be worked out before the video pays.
        var doubled = Questing.Purse with { Coins = 2 * Questing.Purse.Coins - coinsBefore };
        bot.Press("QuestsMenu/Close");
        bot.WatchVideo("CurrencyMultiplyMenu/Video", clicks: 2);
        Bot.Expect(Questing.Purse == doubled, "the video to pay the claimed coins once more");

        // The list holds copied numbers, not quests, so it still shows the state before the
        // relaunch.
        var steps = Steps();
        bot.Relaunch();
        bot.Visit("Quests");
        Bot.Expect(Steps().SequenceEqual(steps) && Questing.Purse == doubled, "the claims to outlast a restart");
        Bot.Expect(Bot.IsShown("SpecialPack/Resting") && !Bot.IsShown("PackMenu"), "the pack to rest after a restart");

        bot.Relaunch(Quests.PackProgression.RefreshSpan);
        bot.Visit("Quests");
        Bot.Expect(!Bot.IsShown("SpecialPack/Resting") && Bot.TextOf("SpecialPack/Bar") == "0/5", "an empty new pack");
    }

    private static List<(float, float)> Steps() =>
        [.. Quests.Select(quest => (quest.TrackedProgression.ProgressCount, quest.TrackedProgression.RequiredCount))];

    private static void ClaimStep(Bot bot, Quest quest)
    {
        // The reward is read before the tap, while the quest still stands at the step being paid.
        var reward = Quests.GetReward(quest);
        var paid = Questing.PurseWith(reward.currencyContainer, reward.reward);
        // Several rows can show a claim button, so the row is found by its quest and the button by
        // its row; Single throws unless exactly one matches.
        var row = Scenes.FindAll<RewardedQuestUI>().Single(each => each.EqualsQuest(quest));
        bot.TapOn(Bot.FindAll("QuestsMenu/Claim").Single(button => button.GetInParent<RewardedQuestUI>() == row));
        Bot.Expect(Questing.Purse == paid, $"one step of {quest.Name} to be paid");
    }

    private static void ClaimPack(Bot bot)
    {
        var reward = Quests.GetSpecialReward();
        var paid = Questing.PurseWith(reward.currencyContainer, reward.reward);
        bot.Press("PackMenu/Claim", clicks: 2);
        bot.WaitUntil(() => !Bot.IsShown("PackMenu"), "the pack's popup to close");
        Bot.Expect(Questing.Purse == paid, "the special pack to be paid once");
    }
}
