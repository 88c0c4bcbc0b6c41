using Game.Scripts.Runtime.Characters.Stats;

namespace Tumbleblade.Playtest;

/// <summary>Raises Fame for coins until they fall short, then for a video, and keeps it over a restart.</summary>
internal sealed class StatsChapter : Chapter
{
    /// <summary>After the chapters that prove the pace without videos.</summary>
    public override int FromLevel => 10;

    public override bool IsReady => Coins >= Fame.GetPrice();

    private static Stat Fame => Assets.Load<Stat>("stats/fame");

    private static int Coins => GameView.ValueOf("values/currency/coins");

    public override void Play(Bot bot)
    {
        var level = Fame.Level;
        while (Coins - Fame.GetPrice() is >= 0 and var change)
        {
            bot.Press("Fame/Buy");
            Bot.Expect((Fame.Level, Coins) == (++level, change), "an upgrade to cost its price");
        }

        var coins = Coins;
        bot.WatchVideo("Fame/Video");
        Bot.Expect((Fame.Level, Coins) == (++level, coins), "a video to upgrade for nothing");

        bot.Relaunch();
        Bot.Expect(Bot.TextOf("Fame/Level") == $"LV {level}", "the stat's level after a restart");
    }
}
