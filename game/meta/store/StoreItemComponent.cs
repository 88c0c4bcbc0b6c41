/*
 * Draws one store cell from the state of its item and passes taps to the callback that Init
 * receives. Init has to run before the other methods are of use, since it supplies the item and
 * sets the starting views from item.opened. After that the owner drives the cell through Select,
 * Deselect, HighLight and Unlock, which change what is shown and leave the item itself untouched.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore;

/// <summary>One item's cell in the store: locked, lit by the roulette, owned or equipped.</summary>
public sealed class StoreItemComponent : Component
{
    [Stored] private Image _itemImage = null!;
    [Stored] private Image _lockImage = null!;
    [Stored] private CanvasRect _itemSelect = null!;
    [Stored] private CanvasRect _itemLocked = null!;
    [Stored] private Image _highLighted = null!;
    [Stored] private SceneObject _unlockEffect = null!;
    [Stored] private Sprite _defaultLockedSprite = null!;
    [Stored] private Sprite _defaultLockedHighlightSprite = null!;

    /// <summary>Answers a tap on a closed cell, which the store itself ignores.</summary>
    [Stored] private CallbackList _onClosedClick = new();
    private Item _item = null!;
    private Action<StoreItemComponent>? _onClick;

    public Item Item => _item;

    public bool IsSelected { get; private set; }

    public void Init(Item item, Action<StoreItemComponent> onClick)
    {
        (_item, _onClick) = (item, onClick);
        _itemImage.Sprite = item.GetIcon();
        _highLighted.SceneObject.SetActive(false);
        _itemSelect.SceneObject.SetActive(false);
        _itemLocked.SceneObject.SetActive(!item.opened);
        // An item may bring its own locked and highlighted sprites; where it has none, the cell's
        // defaults stand in.
        _lockImage.Sprite = item.StoreLockedItem ?? _defaultLockedSprite;
        _highLighted.Sprite = item.StoreLockedHighlightedItem ?? _defaultLockedHighlightSprite;
    }

    public void OnClickedInvoke()
    {
        // A closed cell raises its own callback first and then still reports the tap to the owner,
        // which has to check for itself whether the item is open.
        if (!_item.opened)
            _onClosedClick.Invoke();
        _onClick?.Invoke(this);
    }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    /// <summary>
    /// Drops the highlight at once instead of waiting for a running ShowHighLight to end. It
    /// doesn't set item.opened.
    /// </summary>
    public void Unlock()
    {
        _highLighted.SceneObject.SetActive(false);
        _itemLocked.SceneObject.SetActive(false);
        _unlockEffect.SetActive(true);
    }

    /// <param name="value">Seconds of game time.</param>
    public void HighLight(float value) => StartRoutine(ShowHighLight(value));

    private IEnumerator ShowHighLight(float value)
    {
        _highLighted.SceneObject.SetActive(true);
        yield return Wait.Seconds(value);
        _highLighted.SceneObject.SetActive(false);
    }

    private void SetSelected(bool selected)
    {
        IsSelected = selected;
        _itemSelect.SceneObject.SetActive(selected);
    }
}
