using Tumbleblade.Combat;

namespace Game.AmbrelStore.Store;

/// <summary>The store's catalog: every item in the game, page by page.</summary>
public sealed class StorePageSettings : DataAsset
{
    [Stored] private StorePage[] _storePages = [];

    public StorePage[] StorePages => _storePages;

    public IEnumerable<Item> GetAllItems() => _storePages.SelectMany(page => page.Items);

    public Item[] GetPageItems(int index) => _storePages[index].Items;
}
