namespace Tumbleblade.Playtest;

/// <summary>Spends three keys found in the levels, takes every offer of more, and keeps the best prize.</summary>
internal sealed class ChestsChapter : Chapter
{
    private const int FirstChestsLevel = 8;

    public override int FromLevel => 2;

    public override bool IsReady => Shopping.Keys >= 3 || GameView.LevelNumber > FirstChestsLevel;

    public override void Play(Bot bot)
    {
        // The room opened after the win that brought the third key; the journey left it and kept the keys.
        Bot.Expect(Shopping.Keys >= 3, $"three keys by the end of level {FirstChestsLevel}");
        bot.WinLevel();
        Bot.Expect(bot.ClickThrough("ChestMenu"), "the chest room after a win with three keys");

        var owned = Shopping.Owned.Count;
        var wealth = Shopping.Wealth;
        bot.SpendKeys();
        Bot.Expect(Shopping.Wealth > wealth, "the chests to pay");
        while (Shopping.LockedChests.Any())
        {
            bot.WatchVideo("ChestMenu/MoreKeys");
            bot.SpendKeys();
        }

        Bot.Expect(Shopping.Owned.Count == owned + 1, "the best prize to be an item");
        bot.Press("ChestMenu/Next");
        bot.ClickThrough();
        bot.ExpectKeptOverRestart();
    }
}
