/*
 * Checks character stats, first as a bare asset and then through the upgrade cards of the shipped
 * game. Each test builds its own host, and Fame and Grit are loaded on each read, so values read
 * after a relaunch come from the game then running.
 */
using Game.Scripts.Runtime.Characters.Stats;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class StatTests
{
    private const string Coins = "values/currency/coins";

    private static Stat Fame => Assets.Load<Stat>("stats/fame");

    private static Stat Grit => Assets.Load<Stat>("stats/grit");

    [Fact]
    public void OnlyARiseIsAnnouncedAndThePriceIsCutToAWholeNumber()
    {
        using var host = new TestHost(("luck", "{ type: Stat, curvePrice: [[1, 100], [3, 149.9]] }"));
        var stat = Assets.Load<Stat>("luck");
        var announced = new List<int>();
        Stat.onStatUpgrade += raised => announced.Add(raised.Level);

        // Only the step from 1 to 4 is a rise; the repeated 4 and the fall to 2 stay silent. The
        // later 3 is a rise as well, but is set by the call that skips the announcement. At level
        // 3 the curve gives 149.9, which is cut to 149.
        foreach (var level in (int[])[1, 4, 4, 2])
            stat.Level = level;
        Stat.SetLevelWithoutCalllback(stat, 3);

        Assert.Equal([4], announced);
        Assert.Equal(149, stat.GetPrice());
    }

    [Fact]
    public void BeforeTheFirstWinAPressWhereTheCardsWillBeStartsTheFight()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.ClickThrough();

        bot.TapOn(Bot.FindAll("Fame/Buy").Single());

        Assert.True(Bot.IsShown("FightHud"));
    }

    [Fact]
    public void VideosAreOfferedOnlyAfterAPaidUpgradeAndBothKindsAreKept()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.StartAtLevelNumber(2);
        Shortcuts.SetValue(Coins, Fame.GetPrice());
        Assert.False(Bot.CanPress("Grit/Buy") || Bot.IsShown("Grit/Video"));

        bot.Press("Fame/Buy");
        bot.AbandonVideo("Grit/Video");
        Assert.Equal((2, 1, 0), (Fame.Level, Grit.Level, GameView.ValueOf(Coins)));

        // A balance other than zero would reveal a charge for the video. Two clicks still raise
        // Grit by one level only.
        Shortcuts.SetValue(Coins, 7);
        bot.WatchVideo("Grit/Video", clicks: 2);
        bot.Relaunch();
        Assert.Equal((2, 2, 7), (Fame.Level, Grit.Level, GameView.ValueOf(Coins)));
    }
}
