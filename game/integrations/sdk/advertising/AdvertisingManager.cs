/*
 * Routes requests to show or hide an ad to the controller of its type, once the network, the locks
 * and any running full-screen ad allow it. The banner is handled as a wish: _isNeedShowBanner
 * records that the game wants it, and UpdateBannerVisibility compares that with what is possible
 * now. It runs again when a banner lock changes and when a full-screen ad closes or fails to open.
 * Initialize must come first, as it connects the controllers and starts the services. Notices from
 * the implementors are passed on as this class's own events.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>Decides whether an ad may be shown, and keeps the banner out of the way of full-screen ads.</summary>
internal sealed class AdvertisingManager
{
    private readonly BannerController _banner = new();

    private readonly FullScreenAdController<InterstitialModuleImplementor> _interstitial =
        new(ads => ads.IsInterstitialAvailable, (ads, placement) => ads.ShowInterstitial(placement));

    private readonly FullScreenAdController<RewardedVideoModuleImplementor> _rewardedVideo =
        new(ads => ads.IsVideoAvailable, (ads, placement) => ads.ShowVideo(placement));

    /// <summary>
    /// Lists, so a reason that is locked twice must also be unlocked twice.
    /// </summary>
    private readonly Dictionary<AdType, List<string>> _lockReasons = [];
    /// <summary>
    /// Whether the game wants a banner, not whether one is visible; hiding it for a full-screen ad
    /// leaves this set.
    /// </summary>
    private bool _isNeedShowBanner;

    public event Action<AdType, AdActionResultType>? Responded;

    public event Action<AdType, AdActionResultType>? Opened;

    public event Action<AdType, AdActionResultType>? Closed;

    public event Action<AdType>? Clicked;

    public event Action<AdType>? FullyWatched;

    public bool IsFullScreenAdShowing => _rewardedVideo.IsShowing || _interstitial.IsShowing;

    public void Initialize(IReadOnlyList<IAdvertisingService> services, IEnumerable<AdTypeAnalytics> analytics)
    {
        var tracker = new AdAnalyticsTracker(analytics);
        _banner.Initialize(services, tracker);
        _interstitial.Initialize(services, tracker);
        _rewardedVideo.Initialize(services, tracker);

        // After the controllers, so that listeners find the showing marks up to date.
        foreach (var implementor in services.SelectMany(service => service.SupportedModules))
        {
            implementor.OnAdRespond += (_, type, result, _, _, _) => Responded?.Invoke(type, result);
            implementor.OnAdOpened += (_, type, result, _, _, _) => OnOpened(type, result);
            implementor.OnAdClosed += (_, type, result, _, _, _) => OnClosed(type, result);
            implementor.OnAdClick += (_, type, _) => Clicked?.Invoke(type);
            implementor.OnAdsFullyWatch += (_, type, _) => FullyWatched?.Invoke(type);
        }

        // Services start last, so that notices raised during their start already find every
        // handler attached.
        foreach (var service in services)
            service.Initialize();
    }

    /// <summary>
    /// A running full-screen ad blocks all types, the banner included. A type without a lock list
    /// and one with an emptied list both count as unlocked.
    /// </summary>
    public bool IsAdAvailable(AdType type) =>
        !IsFullScreenAdShowing
        && _lockReasons.GetValueOrDefault(type) is not { Count: > 0 }
        && type switch
        {
            AdType.RewardedVideo => _rewardedVideo.IsAvailable,
            AdType.Interstitial => _interstitial.IsAvailable,
            AdType.Banner => _banner.IsAvailable,
            _ => false,
        };

    public void TryShowAdByModule(AdType type, string placement, Action<AdActionResultType>? callback)
    {
        // A wanted banner is remembered even when it cannot be shown yet.
        if (type == AdType.Banner)
            ShowBanner(placement);

        // AdType is a bit set, so a combination such as RewardedVideo | Banner (5) matches none of
        // the three and ends here as an error.
        if (type is not (AdType.RewardedVideo or AdType.Interstitial or AdType.Banner))
            Ambrel.LogError($"{type} is not implemented!");
        else if (!OutsideServices.Current.Network.IsReachable)
            callback?.Invoke(AdActionResultType.NoInternet);
        else if (!IsAdAvailable(type))
            callback?.Invoke(AdActionResultType.NotAvailable);
        else if (type != AdType.Banner)
            ShowFullScreen(type, placement, callback);
    }

    public void TryHideAdByModule(AdType type, Action<AdActionResultType>? callback)
    {
        switch (type)
        {
            case AdType.Banner:
                // Cleared before hiding, or the next visibility update would bring the banner
                // back.
                _isNeedShowBanner = false;
                _banner.Hide(callback);
                break;
            case AdType.RewardedVideo:
                _rewardedVideo.Hide(callback);
                break;
            case AdType.Interstitial:
                _interstitial.Hide(callback);
                break;
            default:
                Ambrel.LogError($"{type} is not implemented!");
                break;
        }
    }

    /// <summary>
    /// Locking the banner hides it at once; locking a full-screen type affects later requests but
    /// does not stop a show in progress.
    /// </summary>
    public void LockAd(AdType type, string reason)
    {
        _lockReasons.TryAdd(type, []);
        _lockReasons[type].Add(reason);
        if (type == AdType.Banner)
            UpdateBannerVisibility();
    }

    /// <summary>
    /// Removes one entry of the reason; an unknown reason or type changes nothing. The banner
    /// returns when no reason is left, it is still wanted and it is available.
    /// </summary>
    public void UnlockAd(AdType type, string reason)
    {
        _lockReasons.GetValueOrDefault(type)?.Remove(reason);
        if (type == AdType.Banner)
            UpdateBannerVisibility();
    }

    private void ShowBanner(string placement)
    {
        _isNeedShowBanner = true;
        // Must precede the update, because the controller passes this placement to the
        // implementor.
        _banner.Placement = placement;
        UpdateBannerVisibility();
    }

    private void ShowFullScreen(AdType type, string placement, Action<AdActionResultType>? callback)
    {
        // Hides the banner without dropping the wish for it, so that OnClosed or a failed OnOpened
        // can restore it.
        _banner.Hide();
        if (type == AdType.RewardedVideo)
            _rewardedVideo.Show(placement, callback);
        else
            _interstitial.Show(placement, callback);
    }

    private void UpdateBannerVisibility()
    {
        if (_isNeedShowBanner && IsAdAvailable(AdType.Banner))
            _banner.Show();
        else
            _banner.Hide();
    }

    private void OnOpened(AdType type, AdActionResultType result)
    {
        // A failed opening ends the show, and the controller, subscribed earlier, has already
        // cleared its mark, so the banner may return.
        if (type != AdType.Banner && result != AdActionResultType.Success)
            UpdateBannerVisibility();
        Opened?.Invoke(type, result);
    }

    private void OnClosed(AdType type, AdActionResultType result)
    {
        // The banner's own closing is left out: ShowFullScreen hides it before the full-screen
        // show is marked, so an update here could put it straight back.
        if (type != AdType.Banner)
            UpdateBannerVisibility();
        Closed?.Invoke(type, result);
    }
}
