/*
 * Holds the events of one ad type and raises them through the Invoke_ methods, adding the service
 * and AdType to each. A showing runs through Invoke_OnAdShow, possibly Invoke_OnAdFullyWatch, then
 * Invoke_OnAdHide, and isFullyWatched carries the outcome from one to the next. An event without
 * subscribers is passed over.
 */
namespace AmbrelSDK;

/// <summary>One ad type of one service: turns what the mediation reports into the SDK's notices.</summary>
public abstract class EventAdsImplementor(IAdvertisingService service)
{
    protected readonly IAdvertisingService advertisingService = service;
    /// <summary>
    /// True from Invoke_OnAdFullyWatch until the close has been reported or the next ad is shown.
    /// </summary>
    protected bool isFullyWatched;

    public delegate void ResultNotice(
        IAdvertisingService service, AdType type, AdActionResultType result, int code, string error, string network);

    /// <summary>
    /// The network comes before the code and error here, but last in ResultNotice, where it and the
    /// error are both strings and could be swapped without a compile error.
    /// </summary>
    public delegate void CloseNotice(
        IAdvertisingService service, AdType type, AdActionResultType result, string network, int code, string error);

    public delegate void ImpressionNotice(
        IAdvertisingService service, AdType type, string network, string format, double revenue);

    public delegate void NetworkNotice(IAdvertisingService service, AdType type, string network);

    public event ImpressionNotice? OnImpressionDataReceive;

    public event Action<IAdvertisingService, AdType>? OnAdRequested;

    public event ResultNotice? OnAdRespond;

    public event ResultNotice? OnAdOpened;

    public event CloseNotice? OnAdClosed;

    public event NetworkNotice? OnAdClick;

    public event NetworkNotice? OnAdsFullyWatch;

    public abstract AdType AdType { get; }

    public virtual void Invoke_OnImpressionDataReceive(string networkName, string adFormatName, double revenue) =>
        OnImpressionDataReceive?.Invoke(advertisingService, AdType, networkName, adFormatName, revenue);

    public virtual void Invoke_OnAdRequested() => OnAdRequested?.Invoke(advertisingService, AdType);

    public virtual void Invoke_OnAdClick(string networkName) =>
        OnAdClick?.Invoke(advertisingService, AdType, networkName);

    public virtual void Invoke_OnAdRespond(
        AdActionResultType result, int errorCode, string errorDescription, string networkName) =>
        OnAdRespond?.Invoke(advertisingService, AdType, result, errorCode, errorDescription, networkName);

    public virtual void Invoke_OnAdShow(
        AdActionResultType result, int errorCode, string errorDescription, string networkName)
    {
        // Cleared before the notice, so that a reward from an earlier showing can't count for this
        // one.
        isFullyWatched = false;
        OnAdOpened?.Invoke(advertisingService, AdType, result, errorCode, errorDescription, networkName);
    }

    public virtual void Invoke_OnAdHide(string networkName, int errorCode, string errorDescription)
    {
        // Only a rewarded video can be skipped: closed without a reward it gives Skip, with one
        // Success. Banners and interstitials give Success either way.
        var skipped = AdType == AdType.RewardedVideo && !isFullyWatched;
        var result = skipped ? AdActionResultType.Skip : AdActionResultType.Success;
        OnAdClosed?.Invoke(advertisingService, AdType, result, networkName, errorCode, errorDescription);
        // Reset after the notice, so handlers of OnAdClosed still run with the flag of this
        // showing.
        isFullyWatched = false;
    }

    public virtual void Invoke_OnAdFullyWatch(string networkName)
    {
        isFullyWatched = true;
        OnAdsFullyWatch?.Invoke(advertisingService, AdType, networkName);
    }
}
