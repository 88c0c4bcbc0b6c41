namespace Tumbleblade.Playtest;

/// <summary>The wheel pays what it shows, only for a whole video, and the sum is still there after a restart.</summary>
internal sealed class WheelChapter : Chapter
{
    public override int FromLevel => 2;

    public override bool IsReady => GameView.LevelNumber % 3 == 2;

    private static int Coins => GameView.ValueOf("values/currency/coins");

    public override void Play(Bot bot)
    {
        bot.WinLevel();
        Bot.Expect(bot.ClickThrough("VictoryMenu/Wheel"), "VictoryMenu/Wheel to show");
        bot.AbandonVideo("VictoryMenu/Video");
        var levelMoney = GameView.ValueOf("values/rewards/level-coins");

        // The fighter may still roll into loose coins behind the victory screen, but the video stops the game:
        // while its card shows, only the wheel can change the coins.
        bot.Press("VictoryMenu/Video", clicks: 2);
        var shown = Bot.TextOf("VictoryMenu/Video/Price");
        var beforeVideo = Coins;
        bot.Press("AdCard/Next", clicks: 2);
        bot.WaitUntil(() => !Bot.IsShown("AdCard/Content"), "the card to close");
        Bot.Expect($"{levelMoney + Coins - beforeVideo}" == shown, $"the wheel to pay the {shown} coins it showed");
        bot.Wait(1);
        Bot.Expect(Bot.TextOf("VictoryMenu/Report/Coins/Amount") == $"+{shown}", $"the report to show the {shown} coins");

        var totals = (Coins, GameView.LevelNumber);
        bot.Run.Restart();
        bot.WaitFor("StartScreen");
        Bot.Expect((Coins, GameView.LevelNumber) == totals, "the same coins and level after a restart");
    }
}
