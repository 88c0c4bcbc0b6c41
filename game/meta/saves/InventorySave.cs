/*
 * Turns the equipped skin, the equipped weapon and the gift being opened into GUIDs on saving, and
 * back into items on loading. The slots share the inherited table, each under its own key, and
 * ItemsSave resolves the GUIDs against the catalog. Deserialize first fills the slots, then lets
 * items given for vanished ones take their place. RequestItemChange raises the event and leaves
 * the slots as they are.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Saves the equipped skin and weapon, and the gift that is being opened.</summary>
public sealed class InventorySave : AdaptableSave
{
    public delegate void ItemChangeRequest(Item item, bool temporaryChange);

    /// <summary>How many owned items may leave the catalog before the player is given others for them.</summary>
    private const int UncompensatedItems = 2;

    [Stored] private ItemsSave _itemsSave = null!;
    [Stored] private ItemEntry _currentWeapon = new();
    [Stored] private ItemEntry _currentSkin = new();
    [Stored] private ItemEntry _currentOpeningItem = new();

    /// <summary>Whoever equips the item also stores it here, unless the change is temporary.</summary>
    public event ItemChangeRequest? itemChangeRequested;

    public Skin? CurrentSkin
    {
        get => _currentSkin.item as Skin;
        set => _currentSkin.item = value;
    }

    public Weapon? CurrentWeapon
    {
        get => _currentWeapon.item as Weapon;
        set => _currentWeapon.item = value;
    }

    public Item? CurrentOpeningItem
    {
        get => _currentOpeningItem.item;
        set => _currentOpeningItem.item = value;
    }

    public void RequestItemChange(Item item, bool temporaryChange) =>
        itemChangeRequested?.Invoke(item, temporaryChange);

    public IEnumerable<Item?> EnumerateInvetoryItems() => [CurrentSkin, CurrentWeapon];

    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize()
    {
        _runtimeData.Clear();
        foreach (var entry in new[] { _currentSkin, _currentWeapon, _currentOpeningItem })
        {
            // An empty slot writes no record, so on loading it is treated like a missing one.
            if (entry.item.Exists())
                _runtimeData.Add(entry.key, entry.item.GetGUID());
        }

        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        // A slot without a usable record gets the first catalog item of its type, which OpenFirst
        // also marks as owned. LoadDefault relies on this: it passes no entries and ends with both
        // slots filled.
        _currentSkin.item = StoredItem(_currentSkin) ?? OpenFirst<Skin>();
        _currentWeapon.item = StoredItem(_currentWeapon) ?? OpenFirst<Weapon>();
        _currentOpeningItem.item = StoredItem(_currentOpeningItem);

        // With 5 owned items gone, 5 - 2 = 3 others are opened; with 2 or fewer gone, none. ToList
        // runs the sequence once, since a second pass would open further items.
        var restored = _itemsSave.RestoreMissingItems(-UncompensatedItems).ToList();
        _currentSkin.item = restored.Find(item => item is Skin) ?? _currentSkin.item;
        _currentWeapon.item = restored.Find(item => item is Weapon) ?? _currentWeapon.item;
    }

    /// <summary>
    /// Gives null when the key is absent, its value is not a string, or the GUID has left the
    /// catalog.
    /// </summary>
    private Item? StoredItem(ItemEntry entry) =>
        _runtimeData.GetValueOrDefault(entry.key) is string guid
        && _itemsSave.TryRetriveItemFromGUID(guid, out var item)
            ? item
            : null;

    private T? OpenFirst<T>() where T : Item
    {
        var item = _itemsSave.GetFirstItemOfType<T>();
        if (item.Exists())
            Item.SetItemOpenStateWithoutCallback(item, true);
        return item;
    }

    /// <summary>A slot of the inventory, and its key in the file.</summary>
    public sealed class ItemEntry
    {
        [Stored(Short = true)] public string key = "item_default_key";
        public Item? item;

        public static implicit operator Item?(ItemEntry entry) => entry.item;
    }
}
