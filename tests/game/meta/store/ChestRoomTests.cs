/*
 * Checks the room of nine chests that opens after a win with three keys: who gets in, what a key
 * buys, and how more keys are offered. xUnit builds the class anew for each test, so each one gets
 * its own shipped game, already clicked through to the start, and Dispose ends it. A test first
 * wins with a number of keys and then taps chests through the bot. Balances and chests are read
 * from the running game.
 */
using Game.AmbrelStore;
using Game.AmbrelStore.Chest;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;
using static Tumbleblade.Playtest.Shopping;

namespace Tumbleblade.Tests;

public sealed class ChestRoomTests : IDisposable
{
    private readonly TestHost _host = TestHost.Shipped();
    private readonly Bot _bot;

    public ChestRoomTests()
    {
        _bot = new Bot(_host);
        _bot.ClickThrough();
    }

    /// <summary>
    /// Looked up on each use, since the chest that holds the best prize changes its place between
    /// taps.
    /// </summary>
    private static ChestItem Best => GameView.Find<ChestStoreItem>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TwoKeysDoNotOpenTheRoom()
    {
        Assert.False(_bot.WinWithKeys(2));
        Assert.Equal(2, Keys);
    }

    [Fact]
    public void TheBestPrizeSlipsAwayForTwoRoundsAndOpensInTheThird()
    {
        _bot.WinWithKeys(3);
        for (var round = 0; round < 2; round++)
        {
            for (var key = 0; key < 3; key++)
            {
                // The place is noted before the tap. Afterwards the chest found there must be
                // open, whichever chest that now is, while Best is still to be had.
                var place = PlaceOf(Best);
                _bot.TapOn(Best);
                Assert.False(Scenes.FindAll<ChestItem>().Single(chest => PlaceOf(chest) == place).IsLocked);
            }

            // With the keys spent this tap opens nothing: of nine chests, 6 stay locked after the
            // first round and 3 after the second.
            _bot.TapOn(Best);
            Assert.Equal(6 - 3 * round, LockedChests.Count());
            _bot.WatchVideo("ChestMenu/MoreKeys");
            Assert.Equal(3, Keys);
        }

        // The picture is read before the tap, to find the prize by its icon among the opened items
        // afterwards.
        var picture = Best.Sprite;
        _bot.TapOn(Best);
        Assert.Contains(Inventory.EnumerateInvetoryItems(), item => item!.opened && item.GetIcon() == picture);
    }

    [Fact]
    public void SpareKeysOpenEverythingAndLeadOutWithoutAnOffer()
    {
        _bot.WinWithKeys(10);
        _bot.SpendKeys();

        // Nine chests take nine of the ten keys, and with nothing left to open no video is
        // offered.
        Assert.Equal(1, Keys);
        Assert.False(Bot.IsShown("ChestMenu/MoreKeys"));
        _bot.Press("ChestMenu/Next", clicks: 2);
        _bot.ClickThrough();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestPaysOnceAndLeavingWhileItOpensLosesNothing(bool quits)
    {
        _bot.WinWithKeys(3);
        var chest = GameView.Find<ChestCurrencyItem>();
        // The sum is fixed before the first tap. The second tap on the same chest must neither pay
        // again nor take a key, hence 2 of 3 keys below.
        var wealth = Wealth + chest.Cost;
        _bot.TapOn(chest);
        _bot.TapOn(chest);

        if (quits)
            _bot.Relaunch();
        else
            _bot.ClickThrough();

        Assert.Equal((2, wealth), (Keys, Wealth));
        var counters = Scenes.FindAll<CurrencyCounterIdentifier>();
        Assert.All(counters, label => Assert.Equal(Vector3.One, label.Transform.LocalScale));
    }

    [Fact]
    public void OffersFollowTheSelectedProgressionAndCanBeDeclinedAfterAPause()
    {
        Assets.Load<StringObject>("ab/values/chest-keys").Value = "dwindling";
        _bot.WinWithKeys(3);
        // After the first 3 keys the offers add 3, 2 and 1. At the last offer 8 of the nine chests
        // are open, so its single key still has a use.
        foreach (var offer in (int[])[3, 2, 1])
        {
            _bot.SpendKeys();
            Assert.False(Bot.IsShown("ChestMenu/Decline"));
            _bot.WaitFor("ChestMenu/Decline", seconds: 3);
            _bot.WatchVideo("ChestMenu/MoreKeys");
            Assert.Equal(offer, Keys);
        }
    }

    [Fact]
    public void WithEveryItemOwnedAllChestsHoldCurrencyOfKindsThatTheLevelAllows()
    {
        // Done before the win, so that the chests are filled when there is no item left to give.
        Assets.Load<ItemsSave>("saving/items").OpenAllItems();
        _bot.WinWithKeys(3);

        Assert.Equal(9, Scenes.FindAll<ChestCurrencyItem>().Count(chest => chest.MinLevel < GameView.LevelNumber));
    }

    private static Vector2 PlaceOf(ChestItem chest) => chest.Get<CanvasRect>()!.ScreenCenter;
}
