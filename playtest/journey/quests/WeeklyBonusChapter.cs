using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Takes a whole week of cards and the first of the next over nine days, one of which it misses.</summary>
internal sealed class WeeklyBonusChapter : Chapter
{
    private const int Week = 7;
    private const int DoubledCard = 2;
    private const int CardAfterMissedDay = 4;

    public override int FromLevel => 12;

    public override void Play(Bot bot)
    {
        Bot.Expect(Questing.CardsTaken == 0, "the calendar to be untouched");
        for (var card = 1; card <= Week + 1; card++)
        {
            var days = card == CardAfterMissedDay ? 2 : 1;
            bot.Relaunch(WallClock.At(WallClock.Now.Date.AddDays(days).AddHours(9)) - WallClock.Now);
            Take(bot, card);

            var purse = Questing.Purse;
            bot.Run.Restart(TimeSpan.FromHours(3));
            purse = purse with { Coins = purse.Coins + ClickThroughDailyBonus(bot) };
            bot.Visit("Weekly");
            Bot.Expect(!Questing.HasBadge("Weekly") && !Bot.IsShown("WeeklyMenu/Claim"), "one card a day");
            Bot.Expect((Questing.CardsTaken, Questing.Purse) == (card, purse), $"card {card} to outlast a restart");
        }
    }

    /// <summary>
    /// Clicks through to the start prompt, and gives the coins that the daily bonus paid on the way. That bonus counts
    /// whole days from the install, so its day can begin between a card and the restart after it.
    /// </summary>
    private static int ClickThroughDailyBonus(Bot bot)
    {
        if (!bot.ClickThrough(stopAt: "DailyBonusMenu"))
            return 0;
        var paid = Assets.Load<DailyBonusManager>("observers/daily-bonus").RewardAmount;
        bot.ClickThrough();
        Bot.Expect(!Assets.Load<DailyBonusManager>("observers/daily-bonus").RewardAvailable, "the daily bonus claimed");
        return paid;
    }

    private static void Take(Bot bot, int card)
    {
        Bot.Expect(Questing.HasBadge("Weekly"), $"a badge for card {card}");
        bot.Visit("Weekly");
        var place = $"WeeklyMenu/Day{(card - 1) % Week + 1}";
        Bot.Expect(Bot.IsShown($"{place}/Today") && Bot.TextOf($"{place}/Day") == $"DAY {card}", $"day {card} lit");

        var times = card == DoubledCard ? 2 : 1;
        var expected = Bot.FindAll(place).Single().Get<WeeklyBonusItemUI>()!.Reward is WeeklyBonusCurrency pay
            ? (Questing.PurseWith(pay.currency, pay.amount * times), Shopping.Owned.Count)
            : (Questing.Purse, Shopping.Owned.Count + 1);
        if (card == DoubledCard)
            bot.WatchVideo("WeeklyMenu/Video", clicks: 2);
        else
            bot.Press("WeeklyMenu/Claim", clicks: 2);
        bot.WaitUntil(() => !Bot.IsShown("WeeklyMenu"), "the calendar to close by itself");
        Bot.Expect((Questing.Purse, Shopping.Owned.Count) == expected, $"card {card} to be paid once");
    }
}
