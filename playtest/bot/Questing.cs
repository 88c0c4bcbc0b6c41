using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>What the bot reads of the quests and the calendar, and how it gets to their screens.</summary>
public static class Questing
{
    public static DailyQuestsesObserver Daily => Assets.Load<DailyQuestsesObserver>("quests/daily");
    public static ProgressionQuestsObserver Endless => Assets.Load<ProgressionQuestsObserver>("quests/endless");
    public static int CardsTaken => GameView.ValueOf("values/quests/weekly-count");

    /// <summary>The amounts of the currencies that quests and cards pay.</summary>
    public static (int Coins, int Crystals, int Hammers) Purse => (
        GameView.ValueOf("values/currency/coins"),
        GameView.ValueOf("values/currency/crystals"),
        GameView.ValueOf("values/currency/hammers"));

    /// <summary>The purse as it will be once an amount is paid into it.</summary>
    public static (int Coins, int Crystals, int Hammers) PurseWith(CurrencyContainer currency, int amount) =>
        currency.Name switch
        {
            "coins" => Purse with { Coins = Purse.Coins + amount },
            "crystals" => Purse with { Crystals = Purse.Crystals + amount },
            _ => Purse with { Hammers = Purse.Hammers + amount },
        };

    /// <param name="feature">"Quests", "Daily" or "Weekly".</param>
    public static bool HasBadge(string feature) => Bot.IsShown($"StartScreen/{feature}/Badge");

    extension(Bot bot)
    {
        /// <summary>Presses a feature's button on the start screen, and lets its menu come to rest.</summary>
        /// <inheritdoc cref="HasBadge"/>
        public void Visit(string feature)
        {
            bot.Press($"StartScreen/{feature}");
            bot.WaitFor($"{feature}Menu");
            bot.Wait(0.6f);
        }
    }
}
