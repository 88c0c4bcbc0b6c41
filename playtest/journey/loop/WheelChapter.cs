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
        var withoutLevel = Coins - GameView.ValueOf("values/rewards/level-coins");

        bot.Press("VictoryMenu/Video", clicks: 2);
        var shown = Bot.TextOf("VictoryMenu/Video/Price");
        bot.Press("AdCard/Next", clicks: 2);
        bot.Wait(1);
        Bot.Expect($"{Coins - withoutLevel}" == shown, $"the wheel to pay the {shown} coins it showed");

        var totals = (Coins, GameView.LevelNumber);
        bot.Run.Restart();
        bot.WaitFor("StartScreen");
        Bot.Expect((Coins, GameView.LevelNumber) == totals, "the same coins and level after a restart");
    }
}
