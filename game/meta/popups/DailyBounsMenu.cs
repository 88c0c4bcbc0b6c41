/*
 * Both buttons end in Pay, which adds the amount, claims the bonus and closes the menu. Each
 * amount is read from the manager when its callback runs, not when the menu opens. OnOpen writes
 * both prices and closes the menu again if no reward is available.
 */
using System.Globalization;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Pays the daily bonus, plain or multiplied for a video.</summary>
public sealed class DailyBounsMenu : Menu
{
    [Stored] private Text _reguralPriceText = null!;
    [Stored] private Text _multPriceText = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private Button _reguralButton = null!;
    [Stored] private DailyBonusManager _dailyBonuses = null!;
    [Stored] private IntObject _currency = null!;
    [Stored] private CallbackList _onPaid = new();

    protected override void OnCreate()
    {
        _adButton.SetRewardAdCallback("offline_bonus_multiply", () => Pay(_dailyBonuses.MultipliedRewardAmount));
        // Handlers already on the button are dropped, so that a press runs only the payment added
        // next.
        _reguralButton.OnClick.RemoveAll();
        _reguralButton.OnClick.Add(() => Pay(_dailyBonuses.RewardAmount));
    }

    protected override void OnOpen()
    {
        _reguralPriceText.Value = _dailyBonuses.RewardAmount.ToString(CultureInfo.InvariantCulture);
        _multPriceText.Value = _dailyBonuses.MultipliedRewardAmount.ToString(CultureInfo.InvariantCulture);
        if (!_dailyBonuses.RewardAvailable)
            Close();
    }

    private void Pay(int amount)
    {
        Log.Info("Press");
        _currency.Value += amount;
        _dailyBonuses.ClaimDaily();
        // Listeners run after the currency has been raised and the bonus claimed, but before the
        // menu closes.
        _onPaid.Invoke();
        Close();
    }
}
