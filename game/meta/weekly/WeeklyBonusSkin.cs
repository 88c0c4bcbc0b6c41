using System.Diagnostics.CodeAnalysis;
using Game.AmbrelStore.Store;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>A day that unlocks a random item, or pays a currency when none is left.</summary>
public sealed class WeeklyBonusSkin : WeeklyBonusItem
{
    [Stored] public InventorySave inventorySave = null!;
    [Stored] public StoreItemData[] storePages = [];
    [Stored] public WeeklyBonusCurrency alternative = null!;

    /// <summary>Draws a closed item from a random catalog, or from the next one that has any.</summary>
    /// <param name="name">What that catalog is called on the card.</param>
    public bool TryGetSkin([NotNullWhen(true)] out Item? item, out string name)
    {
        var first = Randomness.Game.Range(0, storePages.Length);
        for (var i = 0; i < storePages.Length; i++)
        {
            var catalog = storePages[(first + i) % storePages.Length];
            if (catalog.GetClosedItems().ToList() is not [_, ..] closed)
                continue;
            (item, name) = (closed.GetRandom()!, catalog.name);
            return true;
        }

        (item, name) = (null, "");
        return false;
    }

    /// <summary>Opens and equips the item, and saves.</summary>
    public void UnlockSkin(Item item)
    {
        item.opened = true;
        if (item is Skin skin)
            inventorySave.CurrentSkin = skin;
        else if (item is Weapon weapon)
            inventorySave.CurrentWeapon = weapon;
        inventorySave.RequestItemChange(item, false);
        inventorySave.SaveSystem.SaveAll();
    }

    /// <summary>A catalog, and the text that the card shows for an item won from it.</summary>
    public sealed class StoreItemData
    {
        [Stored] public string name = "";
        [Stored] public StorePageSettings storePage = null!;

        public IEnumerable<Item> GetClosedItems() => storePage.GetAllItems().Where(item => !item.opened);
    }
}
