using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class StorePaceTests
{
    [Fact]
    public void ANewPlayerWhoTakesNoVideoBuysByLevelThreeAndReachesTheChestsByLevelEight()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.ClickThrough();
        while (GameView.LevelNumber < 3)
        {
            bot.WinLevel();
            bot.ClickThrough();
        }

        bot.OpenShelf("Weapons");
        bot.BuyRandomItem();
        bot.ClickThrough();

        do
        {
            Assert.InRange(GameView.LevelNumber, 3, 8);
            bot.WinLevel();
        }
        while (!bot.ClickThrough("ChestMenu"));
    }
}
