/*
 * Works the skins shelf of the shipped store: buying through the roulette, turning pages, topping
 * up by video and equipping. The constructor runs before each test and leaves the bot on the open
 * shelf at level 2 with one skin owned. The tests set Crystals directly and then compare the
 * balance with OwnedSkins, so that a charge without a skin, or a skin without a charge, shows up.
 */
using Game.AmbrelStore;
using Game.AmbrelStore.Store;
using Tumbleblade.Combat;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The shipped skins shelf: 30 crystals at first, 5 more for each next skin, 45 more on page two.</summary>
public sealed class StoreTests : IDisposable
{
    private const string CrystalsId = "values/currency/crystals";

    private readonly TestHost _host = TestHost.Shipped();
    private readonly Bot _bot;

    public StoreTests()
    {
        _bot = new Bot(_host);
        _bot.StartAtLevelNumber(2);
        _bot.OpenShelf("Skins");
    }

    private static int Crystals
    {
        get => GameView.ValueOf(CrystalsId);
        set => Shortcuts.SetValue(CrystalsId, value);
    }

    private static int Page => GameView.Find<StoreScrollSnap>().CurrentIndex;

    private static int OwnedSkins => Shopping.Owned.Count(item => item is Skin);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheExactPriceBuysOneSkinHoweverOftenTheButtonIsPressed()
    {
        Crystals = 29;
        Assert.False(Bot.CanPress("StoreMenu/Buy"));

        Crystals = 30;
        var skin = _bot.BuyRandomItem(clicks: 3);
        // Long enough for the roulette to end, and for a second one to show itself had the extra
        // clicks started it.
        _bot.Wait(4);

        Assert.Equal((0, 2), (Crystals, OwnedSkins));
        Assert.Same(skin, Shopping.Inventory.CurrentSkin);
        Assert.Equal("35", Bot.TextOf("Buy/Amount"));
        Assert.False(Bot.CanPress("StoreMenu/Buy"));
    }

    [Theory]
    [InlineData("StoreMenu/Back")]
    [InlineData("StoreMenu/WeaponsTab")]
    [InlineData("StoreMenu/NextPage")]
    [InlineData(null)]
    public void LeavingOrQuittingInMidRouletteCostsNothing(string? wayOut)
    {
        Crystals = 100;
        _bot.Press("StoreMenu/Buy");
        _bot.Wait(1);
        // A lit cell proves that the roulette is running, so the way out below really interrupts
        // it.
        Assert.True(Bot.IsShown("Cell/Lit"));

        if (wayOut == null)
            _bot.Relaunch();
        else
            _bot.Press(wayOut);
        _bot.Wait(4);
        // The price is taken only when the roulette ends in a skin, so breaking off leaves all 100
        // crystals. The purchase that follows shows that the shelf still works.
        Assert.Equal((100, 1), (Crystals, OwnedSkins));

        _bot.OpenShelf("Skins");
        _bot.BuyRandomItem();
    }

    [Fact]
    public void APageSellsOutAtRisingPricesAndTheNextStillSells()
    {
        Crystals = 1000;
        // Eight purchases and the skin owned from the start empty the page. The prices run from 30
        // to 65 in steps of 5, which makes 380.
        for (var i = 0; i < 8; i++)
            _bot.BuyRandomItem();
        Assert.Equal(1000 - 380, Crystals);
        Assert.False(Bot.IsShown("StoreMenu/Buy"));

        _bot.Press("StoreMenu/NextPage");
        // The first price here is 30 + 45 = 75: the steps of 5 climbed on page one are not carried
        // over.
        Assert.Equal("75", Bot.TextOf("Buy/Amount"));
        Assert.True(Bot.IsShown("StoreMenu/Rare") && !Bot.IsShown("StoreMenu/Classic"));
        Assert.Contains(_bot.BuyRandomItem(), Shopping.Shelf.StorePageSettings.GetPageItems(1));
    }

    [Fact]
    public void AFreeItemEndsTheRouletteAndOnlyOwnedItemsCanBeEquipped()
    {
        Crystals = 30;
        // Kept before anything is opened, because a newly opened skin may take its place as the
        // current one.
        var hero = Shopping.Inventory.CurrentSkin!;
        _bot.Press("StoreMenu/Buy");
        // Opens an item in the middle of the paid roulette. One skin is gained and no crystal
        // spent, so the roulette has ended without a purchase of its own.
        GameView.Find<BuyStoreItemButton>().OpenRandomItem();
        _bot.Wait(4);
        Assert.Equal((30, 2), (Crystals, OwnedSkins));

        _bot.TapItem(hero);
        // Tapping an item that is still closed must change nothing; the inventory, the shelf's
        // selected cell and the mannequin all have to keep the hero.
        _bot.TapItem(Shopping.Shelf.GetCurrentPageClosedItemsUI().First().Item);
        Assert.Same(hero, Shopping.Inventory.CurrentSkin);
        Assert.Same(hero, Shopping.Shelf.StoreItems.Single(cell => cell.IsSelected).Item);
        Assert.Same(hero, GameView.Find<Mannequin>().Skin);
    }

    /// <summary>
    /// A slow drag of 0.045 pages falls back while 0.06 turns the page. The same 0.045 in 0.02
    /// seconds moves at 2.25 pages a second and turns it by speed alone. The negative drag pulls
    /// towards a page before the first, which does not exist.
    /// </summary>
    [Theory]
    [InlineData(0.045f, 1, 0)]
    [InlineData(0.06f, 1, 1)]
    [InlineData(0.045f, 0.02f, 1)]
    [InlineData(-0.5f, 0.3f, 0)]
    public void ADragTurnsThePageWhenLongOrFastAndComesToRestOnIt(float pages, float seconds, int page)
    {
        _bot.DragPages(pages, seconds);

        Assert.Equal(page, Page);
        Assert.Equal(page == 1, Bot.IsShown("StoreMenu/PreviousPage"));
        Assert.Equal(page == 0, Bot.IsShown("StoreMenu/NextPage"));
        Assert.Equal([page == 0, page == 1], Scenes.FindAll<PagePointer>().Select(dot => dot.IsActive()));
        AssertThatTheMiddleCellIsCentred();
    }

    [Fact]
    public void AShelfLeftInMidSnapReopensOnItsFirstPage()
    {
        _bot.Press("StoreMenu/NextPage");
        // Pressed with no wait after NextPage, so the shelf closes while it is still moving.
        _bot.Press("StoreMenu/WeaponsTab");
        _bot.OpenShelf("Skins");

        Assert.Equal(0, Page);
        AssertThatTheMiddleCellIsCentred();
    }

    [Fact]
    public void OnlyAWatchedVideoTopsUpAndTheBadgeFollowsThePrice()
    {
        Crystals = 20;
        _bot.AbandonVideo("StoreMenu/TopUp");
        _bot.ClickThrough();
        Assert.False(Bot.IsShown("Store/SkinsBadge"));

        _bot.OpenShelf("Skins");
        // Two clicks pay once: 20 + 10 = 30, which just meets the first price and so brings up the
        // badge.
        _bot.WatchVideo("StoreMenu/TopUp", clicks: 2);
        _bot.ClickThrough();
        Assert.Equal(30, Crystals);
        Assert.True(Bot.IsShown("Store/SkinsBadge"));
    }

    private static void AssertThatTheMiddleCellIsCentred()
    {
        // Index 4 is the fifth of a page's nine cells. Page alone could be right while the scroll
        // rests askew, so the position is measured as well.
        var cell = Shopping.Shelf.GetCurrentPageItemsUI().ElementAt(4).Get<Platform.UI.CanvasRect>()!;
        Assert.Equal(Screen.Width / 2, cell.ScreenCenter.X, 0.5);
        Assert.True(cell.IsReachable);
    }
}
