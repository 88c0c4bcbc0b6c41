using Morvane.Runtime.UI;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Offers the level's money times the multiplier under the needle, for a video.</summary>
public sealed class WinMultiplierPanel : Component
{
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private WinButtonsSelector _selector = null!;
    [Stored] private WinMultiplierTweener _tweener = null!;
    [Stored] private DeathObserver _deathObserver = null!;
    [Stored] private SceneObject _nButton = null!;
    [Stored] private float _nButtonAppearTime = 5;
    [Stored] private IntObject _currency = null!;
    [Stored] private ValueLabel _levelMoneyLabel = null!;
    [Stored] private CallbackList _onPaid = new();

    public void Enable()
    {
        SceneObject.SetActive(true);
        _nButton.SetActive(false);
        _tweener.levelMoney = () => _deathObserver.Report.totalValue;
        _tweener.BeginTween();
        this.WaitForSeconds(_nButtonAppearTime, () => _nButton.SetActive(true));
    }

    public void Disable() => SceneObject.SetActive(false);

    // The click stops the needle, so a video that is closed early sets it going again.
    protected override void OnCreate() =>
        _adButton.SetRewardAdCallback("finish_multiply", RewardCallback, onAdClosed: _tweener.BeginTween);

    private void RewardCallback()
    {
        var money = _deathObserver.Report.totalValue;
        var paid = _tweener.currentMultiplier * money;

        // The money itself was credited when the level was cleared.
        _currency.Value += paid - money;
        _levelMoneyLabel.UpdateValue(paid);
        _selector.OpenReguralButton();
        _onPaid.Invoke();
    }
}
