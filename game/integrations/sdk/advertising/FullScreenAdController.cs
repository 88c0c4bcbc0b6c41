namespace AmbrelSDK;

/// <summary>Shows rewarded videos or interstitials, one at a time.</summary>
internal sealed class FullScreenAdController<T>(Func<T, bool> hasAd, Action<T, string> show) : AdController<T>
    where T : EventAdsImplementor
{
    public void Show(string placement, Action<AdActionResultType>? callback)
    {
        if (IsShowing || FindAvailable() is not { } implementor)
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        IsShowing = true;
        Placement = placement;
        Callback = callback;
        show(implementor, placement);
    }

    /// <summary>Only the player can close a full-screen ad.</summary>
    public void Hide(Action<AdActionResultType>? callback) => callback?.Invoke(AdActionResultType.NotAvailable);

    protected override bool HasAd(T implementor) => hasAd(implementor);
}
