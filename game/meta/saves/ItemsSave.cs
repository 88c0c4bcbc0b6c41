/*
 * Keeps one opened flag per catalog item, stored under the item's GUID. Register builds the item
 * list and the GUID lookup from the store settings, and loading and saving both walk that list.
 * After Deserialize the table still holds records of items that are no longer in the catalog, and
 * RestoreMissingItems counts them. Serialize rebuilds the table from the catalog alone, so those
 * records are gone after the next save and any restoring has to happen before it.
 */
using System.Diagnostics.CodeAnalysis;
using Game.AmbrelStore.Store;
using Morvane.Runtime.Saving;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Saves which items of the catalog the player owns. It must load before the inventory.</summary>
public sealed class ItemsSave : AdaptableSave
{
    [Stored] private StorePageSettings[] _storeSettings = [];
    [Stored] private bool _openAllItemsByDefault;
    private List<Item> _items = [];
    private Dictionary<string, Item> _itemsDictionary = [];

    public override bool Register(SaveSystem saveSystem)
    {
        _items = [.. _storeSettings.SelectMany(catalog => catalog.GetAllItems())];
        // ToDictionary throws on a repeated GUID, so an item may appear once across all the store
        // settings.
        _itemsDictionary = _items.ToDictionary(item => item.GetGUID());
        return base.Register(saveSystem);
    }

    public T? GetFirstItemOfType<T>() where T : Item => _items.OfType<T>().FirstOrDefault();

    public bool TryRetriveItemFromGUID(string guid, [NotNullWhen(true)] out Item? item) =>
        _itemsDictionary.TryGetValue(guid, out item);

    public IEnumerable<Item> GetClosedItems() => _items.Where(item => !item.opened);

    public IEnumerable<Item> GetClosedNonPremiumItems() => GetClosedItems().Where(item => !item.IsPremium);

    public void OpenAllItems()
    {
        _items.ForEach(item => Item.SetItemOpenStateWithoutCallback(item, true));
        SaveSystem.SaveAll();
    }

    /// <summary>As it is enumerated, opens a random item for each owned one that has left the catalog.</summary>
    public IEnumerable<Item> RestoreMissingItems(int itemsCountOffset)
    {
        // The offset is negative for the inventory: 5 vanished and -2 give 3, while 1 vanished
        // gives -1, which is raised to 0.
        var count = Math.Max(CountVanishedOpenedItems() + itemsCountOffset, 0);
        Log($"Restore list count: {count}");
        // The random key shuffles the closed items. OrderBy reads them all before it hands out the
        // first, so opening items in the loop does not disturb the filter. When fewer than count
        // are closed, Take simply ends early.
        foreach (var item in GetClosedItems().OrderBy(_ => Randomness.Game.NextGuid()).Take(count))
        {
            Log($"Item {item.Name} restored.");
            Item.SetItemOpenStateWithoutCallback(item, true);
            yield return item;
        }
    }

    public override void LoadDefault()
    {
        // Without this, records left from an earlier load would still count as vanished items.
        _runtimeData.Clear();
        _items.ForEach(item => Apply(new ItemSave { opened = _openAllItemsByDefault }, item));
    }

    public override Entry[] Serialize()
    {
        _runtimeData.Clear();
        foreach (var item in _items)
            _runtimeData.Add(item.GetGUID(), new ItemSave { opened = item.opened });
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        foreach (var item in _items)
        {
            var found = _runtimeData.TryGetValue(item.GetGUID(), out var record);
            var outcome = found ? "found in save." : "NOT FOUND, loading default.";
            Log($"Item {item.Name} with id {item.GetGUID()} {outcome}");
            // An item without a record, such as one added to the catalog after the file was
            // written, loads closed; _openAllItemsByDefault plays no part here.
            Apply((ItemSave?)record ?? new ItemSave(), item);
        }
    }

    private static void Log(object message) => Platform.Log.Info($"{message}");

    private static void Apply(ItemSave record, Item item)
    {
        Log($"opened: {record.opened}");
        Item.SetItemOpenStateWithoutCallback(item, record.opened);
    }

    private int CountVanishedOpenedItems()
    {
        var count = 0;
        foreach (var (guid, record) in _runtimeData.Where(pair => !_itemsDictionary.ContainsKey(pair.Key)))
        {
            Log($"Item with GUID {guid} is missing.");
            // A vanished item that was still closed cost the player nothing, so it is logged but
            // not counted.
            if (record is ItemSave { opened: true })
            {
                Log("But it opened in save, so adding it to restore list.");
                count++;
            }
        }

        return count;
    }

    /// <summary>The record of one item.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.ItemsSave+ItemSave")]
    public sealed class ItemSave : AdaptableClass
    {
        [AdaptedValue(false)] public bool opened;
    }
}
