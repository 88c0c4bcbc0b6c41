using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The daily bonus is taken plain on one day and multiplied on the next, and comes once a day.</summary>
internal sealed class DailyBonusChapter : Chapter
{
    public override int FromLevel => 2;

    public override void Play(Bot bot)
    {
        Claim(bot, "DailyBonusMenu/Claim", button => bot.Press(button, clicks: 2));
        Claim(bot, "DailyBonusMenu/Video", button => bot.WatchVideo(button));

        bot.Relaunch();
        Bot.Expect(!Assets.Load<DailyBonusManager>("observers/daily-bonus").RewardAvailable, "one bonus a day");
    }

    private static void Claim(Bot bot, string button, Action<string> take)
    {
        bot.Run.Restart(TimeSpan.FromDays(1));
        bot.WaitFor("DailyBonusMenu");
        var coins = GameView.ValueOf("values/currency/coins");
        var shown = Bot.TextOf($"{button}/Price");
        take(button);
        Bot.Expect($"{GameView.ValueOf("values/currency/coins") - coins}" == shown, $"{button} to pay {shown} coins");
    }
}
