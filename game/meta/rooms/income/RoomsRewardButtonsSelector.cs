using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows the claim buttons once the base earns anything, and enables them from the first coin.</summary>
public sealed class RoomsRewardButtonsSelector : RoomsRewardWidget
{
    [Stored] private CanvasGroup _canvasGroup = null!;

    protected override void Refresh() => _canvasGroup.Alpha = _rewardObserver.CurrencyPerMin == 0 ? 0 : 1;

    protected override void OnFrame()
    {
        var hasCoin = _rewardObserver.CollectedCurrency >= 1;
        if (_canvasGroup.Interactable != hasCoin)
            _canvasGroup.Interactable = hasCoin;
    }
}
