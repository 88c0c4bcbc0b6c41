using Tumbleblade.Combat;

namespace Game.AmbrelStore.Store;

/// <summary>One page of the catalog.</summary>
public sealed class StorePage
{
    [Stored] private StorePageComponent _storePage = null!;
    [Stored] private bool _oneItemOpendByDefault;
    [Stored] private bool _firstItemOpened = true;
    [Stored] private Item? _openedByDefaultItem;
    [Stored] private string _pageType = "";
    [Stored] private Item[] _items = [];

    /// <summary>The template of the grid that receives the page's cells.</summary>
    public StorePageComponent Page => _storePage;

    /// <summary>Whether one item is free from the start, and so does not count towards the page's price.</summary>
    public bool OneItemOpendByDefault => _oneItemOpendByDefault;

    public Item? OpenedItemByDefault => _firstItemOpened ? _items.FirstOrDefault() : _openedByDefaultItem;

    /// <summary>Selects the views that the store shows with this page.</summary>
    public string PageType => _pageType;

    public Item[] Items => _items;
}
