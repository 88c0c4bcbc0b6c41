/*
 * Drives the buy button of the store's current page: its price, its look and the random draw. A
 * click starts a routine that lights the closed cells one by one and has StoreController open the
 * last one. The _routine field is set while a draw runs, which blocks a second click, and it is
 * cleared by the end of the draw, a page change, disabling or a free opening. UpdateInfo hides the
 * button when the page has nothing left to sell.
 */
using Game.AmbrelStore.Store;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore;

/// <summary>Shows the page's price and runs the roulette. Nothing is paid until the roulette has stopped.</summary>
public class BuyStoreItemButton : Component
{
    [Stored] private Button _button = null!;
    [Stored] private StoreController _storeController = null!;
    [Stored] private Text _textStars = null!;
    [Stored] private Text _textOpen = null!;
    [Stored] private Image _starImage = null!;

    /// <summary>Seconds for which the first cell is lit.</summary>
    [Stored] private float _firstPause = 0.5f;

    /// <summary>Taken off the second pause; it halves for each one after.</summary>
    [Stored] private float _decreasePauseStep = 0.1f;
    [Stored] private SceneObject _buttonFx = null!;
    [Stored] private Color _inactiveColor;
    [Stored] private IntObject _currency = null!;
    private Routine? _routine;

    public void OnClick()
    {
        // A fixed list, so the draw keeps its cells whatever the pager does meanwhile.
        var closed = _storeController.GetCurrentPageClosedItemsUI().ToList();
        if (_routine == null && closed.Count > 0)
            _routine = StartRoutine(SelectStoreItem(closed));
    }

    /// <summary>Gives one of the page's closed items for nothing.</summary>
    public void OpenRandomItem()
    {
        var closed = _storeController.GetCurrentPageClosedItemsUI().ToList();
        if (closed.Count == 0)
            return;

        // A roulette left running could stop on the same cell and charge for it.
        StopRoulette();
        Open(closed[Randomness.Game.Range(0, closed.Count)], free: true);
    }

    protected virtual void UpdateInfo(int currencyAmount)
    {
        if (_storeController.GetCurrentPageItems().All(item => item.opened))
        {
            // Disabling also unbinds the currency event and stops the draw through OnDisable.
            // OnPageChanged brings the button back.
            SceneObject.SetActive(false);
            return;
        }

        var price = _storeController.GetCurrentPageItemPrice();
        _textStars.Value = $"{price}";
        if (currencyAmount >= price)
            SetActiveButton();
        else
            SetInactiveButton();
    }

    protected virtual void SetActiveButton() => SetLook(affordable: true, Color.White);

    protected virtual void SetInactiveButton() => SetLook(affordable: false, _inactiveColor);

    /// <summary>
    /// Subscribed here rather than in OnEnable, because a button hidden on a sold-out page must
    /// still hear of the next page.
    /// </summary>
    protected override void OnCreate() => _storeController.onPageChanged += OnPageChanged;

    protected override void OnEnable()
    {
        _currency.BindEvent(UpdateInfo);
        UpdateInfo(_currency.Value);
    }

    protected override void OnDisable()
    {
        _currency.UnbindEvent(UpdateInfo);
        StopRoulette();
    }

    private void OnPageChanged()
    {
        // Shown first, as the former page may have hidden it; UpdateInfo hides it again if this
        // page is sold out too.
        SceneObject.SetActive(true);
        UpdateInfo(_currency.Value);
        // The running draw belongs to the cells of the former page.
        StopRoulette();
    }

    private IEnumerator SelectStoreItem(IEnumerable<StoreItemComponent> items)
    {
        // With 0.5 and 0.1 the pauses are 0.5, 0.4, 0.35, 0.325 and so on towards 0.3. The steps
        // add up to nearly twice the first one, so _firstPause should be at least twice
        // _decreasePauseStep to keep the pauses positive.
        var (pause, step) = (_firstPause, _decreasePauseStep);
        StoreItemComponent? last = null;
        // A random key per cell shuffles them; each is lit once, and the last one lit is the item
        // won.
        foreach (var cell in items.OrderBy(_ => Randomness.Game.NextGuid()))
        {
            last = cell;
            cell.HighLight(pause);
            yield return Wait.Seconds(pause);
            pause -= step;
            step *= 0.5f;
        }

        // Cleared before Open, which may hide the button; OnDisable would otherwise try to stop
        // the routine that is still running this code.
        _routine = null;
        if (last != null)
            Open(last, free: false);
    }

    private void Open(StoreItemComponent cell, bool free)
    {
        _storeController.OpenItem(cell, free);
        // A free opening changes no currency, and a paid one changes it before the item counts as
        // opened, so the price has to be refreshed here.
        UpdateInfo(_currency.Value);
    }

    private void StopRoulette()
    {
        if (_routine != null)
            StopRoutine(_routine);
        _routine = null;
    }

    private void SetLook(bool affordable, Color tint)
    {
        _button.Interactable = affordable;
        _textStars.Color = _textOpen.Color = _starImage.Color = tint;
        _buttonFx.SetActive(affordable);
    }
}
