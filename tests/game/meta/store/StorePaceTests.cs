/*
 * Plays the shipped game from its first start without watching a video, to hold the pace at which
 * the store, the base and the chests come within reach.
 */
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class StorePaceTests
{
    [Fact]
    public void ANewPlayerWhoTakesNoVideoBuysByLevelThreeBuildsByLevelFourAndReachesTheChestsByLevelEight()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.ClickThrough();
        while (GameView.LevelNumber < 3)
        {
            Assert.False(Bot.CanPress("StartScreen/LeftButtons/Base"));
            bot.WinLevel();
            bot.ClickThrough();
        }

        bot.OpenShelf("Weapons");
        bot.BuyRandomItem();
        bot.ClickThrough();
        bot.WinLevel();
        bot.ClickThrough();

        // The fights' hammers, topped up by the tutorial when they fall short, pay for the first room.
        Assert.Equal(4, GameView.LevelNumber);
        bot.EnterBase();
        bot.SpendHammers(Building.House.Rooms[0].ProgressGoal);
        Assert.True(Building.House.Rooms[0].Opened);
        bot.Press("BaseMenu/Back");
        bot.ClickThrough();

        do
        {
            // Checked before each win, so the chests must appear after level 8 at the latest. The
            // bound also ends the loop if they never come.
            Assert.InRange(GameView.LevelNumber, 4, 8);
            bot.WinLevel();
        }
        while (!bot.ClickThrough("ChestMenu"));
    }
}
