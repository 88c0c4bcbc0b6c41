using Morvane.Runtime.Saving;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Something that the player unlocks and equips.</summary>
public abstract class Item : DataAsset, IIconProvider, IGUID
{
    public delegate void OpenCallback(Item item);

    /// <summary>The item's key in save files; its asset id unless content says otherwise.</summary>
    [Stored] private SaveID _saveId = new("");
    [Stored] private bool _opened;
    [Stored] private bool _isPremium;
    [Stored] private Sprite _icon = null!;
    [Stored] private Sprite? _storeLockedItem;
    [Stored] private Sprite? _storeLockedHighlightedItem;

    public static event OpenCallback? onItemOpened;

    /// <summary>Whether the player owns the item.</summary>
    public bool opened
    {
        get => _opened;
        set
        {
            if (value == _opened)
                return;

            _opened = value;
            if (value)
                onItemOpened?.Invoke(this);
        }
    }

    /// <summary>Random unlocks skip a premium item.</summary>
    public bool IsPremium => _isPremium;

    public Sprite? StoreLockedItem => _storeLockedItem;

    public Sprite? StoreLockedHighlightedItem => _storeLockedHighlightedItem;

    public static void SetItemOpenStateWithoutCallback(Item item, bool openState) => item._opened = openState;

    public Sprite GetIcon() => _icon;

    public string GetGUID() => _saveId;

    protected override void OnValidate() => SaveID.Validate(_saveId, this);
}
