/*
 * Buys a stat upgrade, then weapons and skins, and last opens the chests, in one run with one
 * wallet. Walk sets the opening balance and calls Browse, then OpenChests. Currency is topped up
 * by short cut just ahead of the purchases that need it, so the order of those lines decides what
 * can be afforded.
 */
namespace Tumbleblade.Playtest;

/// <summary>The stat cards, both shelves of the store, and the chest room.</summary>
internal sealed class StoreTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        // Set before the start, so that the cards are first drawn with this balance.
        Shortcuts.SetValue("values/currency/coins", 125);
        bot.StartAtLevelNumber(2);
        album.Take("stat-cards");
        bot.Press("Fame/Buy");
        Shortcuts.SetValue("values/currency/crystals", 200);
        bot.Wait(0.25f);
        album.Take("stat-upgraded");

        Browse(bot, album);
        OpenChests(bot, album);
    }

    private static void Browse(Bot bot, Album album)
    {
        bot.OpenShelf("Weapons");
        album.Take("first-visit");
        // Needs a closed item on the page, so it comes before anything is bought; First throws if
        // there is none.
        bot.TapOn(Shopping.Shelf.GetCurrentPageClosedItemsUI().First());
        album.Take("closed-tap");
        Shortcuts.SetValue("values/currency/coins", 1250);
        for (var i = 0; i < 3; i++)
            bot.BuyRandomItem();
        bot.Wait(0.2f);
        album.Take("bought");
        // Pressed directly, where the purchases above go through the bot's helper, so that half a
        // second later the roulette is caught in the picture.
        bot.Press("StoreMenu/Buy");
        bot.Wait(0.5f);
        album.Take("roulette");

        bot.OpenShelf("Skins");
        bot.BuyRandomItem();
        bot.Wait(1);
        album.Take("skins");
        bot.DragPages(0.4f);
        Shortcuts.SetValue("values/currency/crystals", 1000);
        // The loop ends only when the current page has no closed item left, so the crystals set
        // above must cover all of them.
        while (Shopping.Shelf.GetCurrentPageClosedItemsUI().Any())
            bot.BuyRandomItem();
        bot.Wait(1);
        album.Take("sold-out");
        bot.ClickThrough();
    }

    private static void OpenChests(Bot bot, Album album)
    {
        bot.WinWithKeys(3);
        album.Take("chests");
        bot.SpendKeys();
        bot.Wait(0.4f);
        album.Take("chests-paying");
        // The decline button marks that the offer of more keys has come up, which happens after
        // the keys are spent.
        bot.WaitFor("ChestMenu/Decline");
        bot.Wait(0.7f);
        album.Take("keys-offer");
        // Each round watches one video for more keys and spends them, until no chest is locked.
        while (Shopping.LockedChests.Any())
        {
            bot.WatchVideo("ChestMenu/MoreKeys");
            bot.SpendKeys();
        }

        bot.Wait(2);
        album.Take("chests-open");
    }
}
