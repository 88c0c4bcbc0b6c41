/*
 * Builds a page of cells for each catalog page when enabled and destroys them when disabled. The
 * scroll pager supplies the current page index, which selects the cells, the price and the extra
 * view objects. Buying and equipping both go through InventorySave.RequestItemChange, after which
 * SelectItemsFromSave redraws the marks from what the inventory holds. Prices come from the
 * catalog's opened flags and need no cells, so they can be asked for while no page is built.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Store;

/// <summary>Lays a catalog out in pages while it is enabled, prices its items, and sells and equips them.</summary>
public sealed class StoreController : Component
{
    [Stored] private StorePageSettings _storePageSettings = null!;
    [Stored] private StoreItemComponent _storeItemComponent = null!;
    [Stored] private InventorySave _inventorySave = null!;

    /// <summary>Has a grid layout whose cells are the pages.</summary>
    [Stored] private CanvasRect _content = null!;
    [Stored] private StoreScrollSnap _storeScrollSnap = null!;
    [Stored] private StorePageViewElements[] _storePageViewElements = [];
    [Stored] private IntObject _currency = null!;
    [Stored] private VariableRef<int> _startItemPrice = new(300);
    [Stored] private VariableRef<int> _itemPriceStep = new(100);
    [Stored] private VariableRef<int> _pageIndexMultiplier = new(1000);
    /// <summary>
    /// Built in the order of the catalog's pages, so one index fits both lists and the pager.
    /// </summary>
    private readonly List<StorePageComponent> _pages = [];

    public static event Action? shopOpened;

    public static event Action? shopClosed;

    /// <summary>An item is bought or equipped.</summary>
    public static event Action? shopInteracted;

    /// <summary>Raised each time the pager reports a page, even the same one.</summary>
    public event Action? onPageChanged;

    public StorePageSettings StorePageSettings => _storePageSettings;

    public IEnumerable<StoreItemComponent> StoreItems => _pages.SelectMany(page => page.items);

    private int CurrentPage => _storeScrollSnap.CurrentIndex;

    /// <summary>
    /// As an iterator it reads the current page when enumeration starts, not when it is called.
    /// Callers that need a stable set copy it to a list. It needs the cells to be built.
    /// </summary>
    public IEnumerable<StoreItemComponent> GetCurrentPageItemsUI()
    {
        foreach (var cell in _pages[CurrentPage].items)
            yield return cell;
    }

    public IEnumerable<StoreItemComponent> GetCurrentPageClosedItemsUI() =>
        GetCurrentPageItemsUI().Where(cell => !cell.Item.opened);

    public IEnumerable<StoreItemComponent> GetCurrentPageOpenedItemsUI() =>
        GetCurrentPageItemsUI().Where(cell => cell.Item.opened);

    /// <summary>
    /// Reads the catalog instead of the cells, and so does not depend on _pages being filled.
    /// </summary>
    public IEnumerable<Item> GetCurrentPageItems()
    {
        foreach (var item in _storePageSettings.GetPageItems(CurrentPage))
            yield return item;
    }

    public IEnumerable<Item> GetCurrentPageOpenedItems() => GetCurrentPageItems().Where(item => item.opened);

    public int GetPageItemPrice(int pageIndex)
    {
        var page = _storePageSettings.StorePages[pageIndex];
        // The item given by default was not bought, so it must not raise the price.
        var bought = page.Items.Count(item => item.opened) - (page.OneItemOpendByDefault ? 1 : 0);
        // With the default settings, page 1 with 3 opened items, one of them given, costs 1 * 1000
        // + 100 * 2 + 300 = 1500. The first purchase on page 0 costs 300.
        return pageIndex * _pageIndexMultiplier.Value + _itemPriceStep.Value * bought + _startItemPrice.Value;
    }

    public int GetCurrentPageItemPrice() => GetPageItemPrice(CurrentPage);

    /// <summary>Opens and equips a cell's item, and saves. The caller has seen to it that the player can pay.</summary>
    public void OpenItem(StoreItemComponent itemUI, bool free)
    {
        // The price depends on how many items are opened, so it is charged before this one is
        // marked; afterwards it would be one step higher.
        if (!free)
            _currency.Value -= GetCurrentPageItemPrice();
        itemUI.Unlock();
        itemUI.Item.opened = true;
        // The handlers of this request put the item into the inventory, so it has to precede both
        // the save and the redraw of the marks below.
        _inventorySave.RequestItemChange(itemUI.Item, temporaryChange: false);
        _inventorySave.SaveSystem.SaveAll();
        SelectItemsFromSave();
        shopInteracted?.Invoke();
    }

    /// <summary>Marks the equipped cells.</summary>
    /// <returns>The last page that holds one, or -1.</returns>
    public int SelectItemsFromSave()
    {
        var lastPage = -1;
        for (var index = 0; index < _pages.Count; index++)
        {
            foreach (var cell in _pages[index].items)
            {
                // Every cell is cleared first, so the formerly equipped one loses its mark without
                // being tracked.
                cell.Deselect();
                if (!_inventorySave.EnumerateInvetoryItems().Contains(cell.Item))
                    continue;

                cell.Select();
                // Later pages overwrite earlier ones: with a skin on page 0 and a weapon on page
                // 2, the result is 2.
                lastPage = index;
            }
        }

        return lastPage;
    }

    protected override void OnCreate() => _storeScrollSnap.OnChangeIndex += UpdatePageIndex;

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => Close();

    private void Initialize()
    {
        var pages = _storePageSettings.StorePages;
        var grid = _content.Get<GridLayout>()!;
        // One column per page puts the pages side by side, and the content is made as wide as all
        // of them: 3 pages with cells 1000 wide give 3000.
        grid.Columns = pages.Length;
        _content.SizeDelta = new Vector2(grid.CellSize.X * pages.Length, 0);
        foreach (var page in pages)
            _pages.Add(BuildPage(page));

        // The pager counts the pages under the content, so they must exist before it is set up.
        _storeScrollSnap.Init();
        _storeScrollSnap.onStartDrag += StartDrag;
        _storeScrollSnap.onEndDrag += EndDrag;
        // Needs the cells built above; the returned page is not used here.
        SelectItemsFromSave();
        shopOpened?.Invoke();
    }

    private StorePageComponent BuildPage(StorePage page)
    {
        // Done before the cells are made, so that Init receives the item already opened, and so
        // that the price formula, which takes one off for it, does not fall below the start price.
        if (page.OneItemOpendByDefault)
            page.OpenedItemByDefault?.opened = true;

        var view = Template.Copy(page.Page, _content);
        foreach (var item in page.Items)
        {
            var cell = Template.Copy(_storeItemComponent, view.Transform);
            cell.Init(item, ItemClickCallback);
            view.items.Add(cell);
        }

        return view;
    }

    private void Close()
    {
        // Initialize adds both handlers on every enabling, so they are removed here to keep each
        // drag from being handled twice.
        _storeScrollSnap.onStartDrag -= StartDrag;
        _storeScrollSnap.onEndDrag -= EndDrag;
        DestroyStoreItems();
        DisableAllViewObjects();
        shopClosed?.Invoke();
    }

    private void DestroyStoreItems()
    {
        foreach (var page in _pages)
        {
            // It lasts until the frame ends, and the pager must not count it if the store reopens before that.
            page.SceneObject.SetActive(false);
            page.SceneObject.Destroy();
        }

        // The next Initialize appends to this list, and leftover pages would shift every index.
        _pages.Clear();
    }

    private void ItemClickCallback(StoreItemComponent itemUI)
    {
        // A closed item cannot be equipped by a click; it has to be opened through OpenItem first.
        if (itemUI.IsSelected || !itemUI.Item.opened)
            return;

        shopInteracted?.Invoke();
        _inventorySave.RequestItemChange(itemUI.Item, temporaryChange: false);
        SelectItemsFromSave();
    }

    private void UpdatePageIndex(int index)
    {
        // The view objects match the new page before listeners such as the buy button react.
        UpdateViewElements();
        onPageChanged?.Invoke();
    }

    /// <summary>
    /// While a drag is under way no page's extra objects show; EndDrag brings back those of the
    /// page that is then current.
    /// </summary>
    private void StartDrag() => DisableAllViewObjects();

    private void EndDrag() => UpdateViewElements();

    private void UpdateViewElements()
    {
        DisableAllViewObjects();
        var pages = _storePageSettings.StorePages;
        // The clamp uses the nearest page when the pager reports an index outside the catalog. At
        // least one page is needed, as Clamp throws when its upper bound is below 0.
        var pageType = pages[Math.Clamp(CurrentPage, 0, pages.Length - 1)].PageType;
        // Several entries may share a page type, and all of them are shown.
        foreach (var elements in _storePageViewElements.Where(elements => elements.PageType == pageType))
            elements.SetShown(true);
    }

    private void DisableAllViewObjects()
    {
        foreach (var elements in _storePageViewElements)
            elements.SetShown(false);
    }

    /// <summary>Objects that show while a page of one type is current.</summary>
    public sealed class StorePageViewElements
    {
        /// <summary>
        /// Compared exactly with the PageType of the catalog page, so a difference in case keeps
        /// the objects hidden.
        /// </summary>
        [Stored] private string _pageType = "";
        [Stored] private SceneObject[] _sceneObjects = [];

        public string PageType => _pageType;

        public SceneObject[] SceneObjects => _sceneObjects;

        public void SetShown(bool shown)
        {
            foreach (var view in SceneObjects)
                view.SetActive(shown);
        }
    }
}
