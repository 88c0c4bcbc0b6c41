/*
 * Hands the reward button a callback that adds a fixed amount to the currency, saves if a save
 * system is set, and then runs the _onAdded callbacks.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore;

/// <summary>Tops the store's currency up for a video.</summary>
[Requires(typeof(RewardAdButton))]
public sealed class AddCurrencyButton : Component
{
    [Stored] private int _currencyAmount = 200;
    [Stored] private Text _text = null!;
    [Stored] private IntObject _currency = null!;
    [Stored] private SaveSystem? _saveSystem;
    [Stored] private string _adsPlacements = "get_coins_shop";
    [Stored] private CallbackList _onAdded = new();

    public void AddCurrency()
    {
        _currency.Value += _currencyAmount;
        // Comes after the addition so that the new amount is in the save.
        _saveSystem?.SaveAll();
        _onAdded.Invoke();
    }

    /// <summary>
    /// The Requires attribute above ensures that the button component is present.
    /// </summary>
    protected override void OnCreate() => Get<RewardAdButton>()!.SetRewardAdCallback(_adsPlacements, AddCurrency);

    protected override void OnEnable() => _text.Value = $"+{_currencyAmount}";
}
