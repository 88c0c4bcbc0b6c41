/*
 * Wins a regular level, takes the bonus level offered after it, and checks the way back and the
 * pay. The number of the next regular level is noted between the two, so the bonus level must not
 * use it up.
 */
namespace Tumbleblade.Playtest;

/// <summary>Into a bonus level for a video, and back to the regular level that was next.</summary>
internal sealed class BonusLevelChapter : Chapter
{
    public override int FromLevel => 3;

    public override bool IsReady => GameView.LevelNumber % 3 == 0;

    private static bool IsInBonusLevel => GameView.Level!.StartsWith("levels/bonus/", StringComparison.Ordinal);

    public override void Play(Bot bot)
    {
        bot.WinLevel();
        var next = GameView.LevelNumber;
        Bot.Expect(bot.ClickThrough("BonusLevelsMenu/Offer"), "a bonus level to be offered");
        bot.WatchVideo("BonusLevelsMenu/Video", clicks: 2);
        bot.ClickThrough();
        Bot.Expect(IsInBonusLevel, "a bonus level to be loaded");

        // Read inside the bonus level, so coins from the regular win before it cannot pass for its
        // pay.
        var coins = GameView.ValueOf("values/currency/coins");
        bot.WinLevel();
        Bot.Expect(bot.ClickThrough("BonusVictoryMenu"), "BonusVictoryMenu to show");
        bot.ClickThrough();
        Bot.Expect(!IsInBonusLevel && GameView.LevelNumber == next, $"to be back at level {next}");
        Bot.Expect(GameView.ValueOf("values/currency/coins") > coins, "the bonus level to have paid");
    }
}
