using System.Globalization;
using Game.AmbrelStore.Chest;
using Game.AmbrelStore.Store;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Playtest;

/// <summary>How a player uses the store and the chest room.</summary>
public static class Shopping
{
    public static InventorySave Inventory => Assets.Load<InventorySave>("saving/inventory");

    /// <summary>The shelf that is showing.</summary>
    public static StoreController Shelf => GameView.Find<StoreController>();

    public static List<Item> Owned =>
        [.. Assets.All<StorePageSettings>().SelectMany(catalog => catalog.GetAllItems()).Where(item => item.opened)];

    public static int Keys => GameView.ValueOf("values/currency/keys");

    /// <summary>Coins and crystals together, which is what the chests pay in.</summary>
    public static int Wealth =>
        GameView.ValueOf("values/currency/coins") + GameView.ValueOf("values/currency/crystals");

    public static IEnumerable<ChestItem> LockedChests => Scenes.FindAll<ChestItem>().Where(chest => chest.IsLocked);

    extension(Bot bot)
    {
        /// <param name="shelf">Weapons or Skins.</param>
        public void OpenShelf(string shelf)
        {
            if (!Bot.IsShown("StoreMenu"))
                bot.Press("StartScreen/Store");
            bot.Press($"StoreMenu/{shelf}Tab");
            bot.WaitFor($"StoreMenu/{shelf}");
            bot.Wait(0.4f);
        }

        /// <summary>Spins the roulette, and waits for what it stops on.</summary>
        public Item BuyRandomItem(int clicks = 1)
        {
            var closed = Shelf.GetCurrentPageClosedItemsUI().Select(cell => cell.Item).ToList();
            bot.Press("StoreMenu/Buy", clicks);
            bot.WaitUntil(() => closed.Exists(item => item.opened), "the roulette to stop");
            return closed.Single(item => item.opened);
        }

        /// <summary>Buys from a shelf, tries the first item on again and then the new one, and restarts.</summary>
        public void BuyAndEquip(string shelf, string currency)
        {
            bot.OpenShelf(shelf);
            var change = GameView.ValueOf(currency) - int.Parse(Bot.TextOf("Buy/Amount"), CultureInfo.InvariantCulture);
            var bought = bot.BuyRandomItem();
            Bot.Expect(GameView.ValueOf(currency) == change, "the purchase to cost what the button said");
            Bot.Expect(Inventory.EnumerateInvetoryItems().Contains(bought), "the purchase to be equipped");
            foreach (var item in (Item[])[Shelf.GetCurrentPageItems().First(), bought])
            {
                bot.TapItem(item);
                Bot.Expect(Inventory.EnumerateInvetoryItems().Contains(item), $"a tap to equip {item.Name}");
            }

            bot.TapClosedItem();
            bot.ExpectKeptOverRestart();
        }

        /// <summary>Restarts, and fails unless the same items are owned and equipped.</summary>
        public void ExpectKeptOverRestart()
        {
            var before = Belongings();
            bot.Relaunch();
            Bot.Expect(Belongings().SequenceEqual(before), "the same items after a restart");

            static List<string?> Belongings() =>
                [.. Inventory.EnumerateInvetoryItems().Concat(Owned).Select(item => item?.Id)];
        }

        /// <summary>Taps an item that is not unlocked, which changes nothing but answers the tap.</summary>
        public void TapClosedItem()
        {
            var closed = Shelf.GetCurrentPageClosedItemsUI().First();
            var equipped = Inventory.EnumerateInvetoryItems().ToList();
            bot.TapOn(closed);
            var parts = closed.Transform.GetAllInChildren<Transform>();
            var padlock = parts.Single(part => part.SceneObject.Name == "Lock");
            Bot.Expect(!closed.Item.opened && Inventory.EnumerateInvetoryItems().SequenceEqual(equipped),
                "a tap on a closed item to change nothing");
            Bot.Expect(padlock.LocalEulerAngles.Z != 0 && Bot.FindAll("StoreMenu/Buy").Single().LocalScale.X > 1,
                "a tap on a closed item to shake its lock and nudge the buy button");
        }

        public void TapItem(Item item) => bot.TapOn(Shelf.StoreItems.Single(cell => cell.Item == item));

        public void TapOn(Component component)
        {
            bot.Tap(component.Get<CanvasRect>()!.ScreenCenter);
            bot.Wait(0.1f);
        }

        /// <param name="pages">How far the pointer moves to the left, in page widths.</param>
        public void DragPages(float pages, float seconds = 0.3f)
        {
            var pager = GameView.Find<StoreScrollSnap>().CanvasRect;
            var half = new Vector2(pager.Size.X * pages / 2, 0);
            bot.Drag(pager.LocalToScreen(half), pager.LocalToScreen(-half), seconds);
            bot.Wait(0.3f);
        }

        /// <summary>Opens chests until the keys or the chests run out.</summary>
        public void SpendKeys()
        {
            bot.Wait(1);
            while (Keys is > 0 and var keys && LockedChests.Any())
            {
                bot.TapOn(LockedChests.First());
                Bot.Expect(Keys == keys - 1, "a chest to take one key");
            }
        }
    }
}
