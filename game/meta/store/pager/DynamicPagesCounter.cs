/*
 * Builds the dots from the catalog's page count on enabling, then follows the pager's index event
 * until disabled, when the dots are destroyed. The list holds the dots in page order, so a page
 * index is also a dot index.
 */
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Store;

/// <summary>One dot for each page of a store, of which the current page's is lit.</summary>
public sealed class DynamicPagesCounter : Component
{
    [Stored] private StoreScrollSnap _storeScrollSnap = null!;
    [Stored] private StoreController _storeController = null!;
    [Stored] private float _onePageBackgroundPanelSize = 100;
    [Stored] private PagePointer _pagePointerTemplate = null!;
    [Stored] private CanvasRect _background = null!;
    [Stored] private Transform _parent = null!;
    private readonly List<PagePointer> _pagePointers = [];

    public void ChangeIndex(int value)
    {
        DisableAllPointers();
        // An index without a dot leaves them all dark.
        _pagePointers.ElementAtOrDefault(value)?.Enable();
    }

    public void DisableAllPointers()
    {
        foreach (var pointer in _pagePointers.Where(pointer => pointer.IsActive()))
            pointer.Disable();
    }

    protected override void OnEnable()
    {
        var count = _storeController.StorePageSettings.StorePages.Length;
        // The panel grows with the pages: four at the default 100 make it 400 wide.
        _background.SizeDelta = _background.SizeDelta with { X = _onePageBackgroundPanelSize * count };
        for (var i = 0; i < count; i++)
            _pagePointers.Add(Template.Copy(_pagePointerTemplate, _parent));
        ChangeIndex(0);
        _storeScrollSnap.OnChangeIndex += ChangeIndex;
    }

    protected override void OnDisable()
    {
        _storeScrollSnap.OnChangeIndex -= ChangeIndex;
        _pagePointers.ForEach(pointer => pointer.SceneObject.Destroy());
        // Without this, the next enabling would add its dots behind destroyed ones and the indices
        // would no longer match.
        _pagePointers.Clear();
    }
}
