/*
 * Starts listening to the SDK's ad events once it reports that it is initialized, and turns them
 * into pauses, callbacks and announcements. A rewarded request stores its two actions, the reward
 * event only sets a flag, and the close or failure of the ad picks which action runs.
 * Interstitials go through a level and time check unless ShowInterstitial is called directly. The
 * banner's state lives in a static AdsBanner, whose changes come back here to show or hide the
 * real banner.
 */
using AmbrelSDK;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Integrations;

/// <summary>The game's one way to ads: rewarded videos, paced interstitials, the banner and the pause.</summary>
public sealed class AdsManager : IntegrationInstance<AdsManager>
{
    private static AdsBanner? _adsBanner;

    /// <summary>Seconds of game time since the last full-screen ad closed.</summary>
    [Stored] private VariableRef<int> _minTimeBetweenInters = new(15);
    [Stored] private VariableRef<int> _minLevelForInters = new(3);

    /// <summary>
    /// So far in the past that the first interstitial passes the time check: at 5 seconds of game
    /// time, elapsed is still over two billion.
    /// </summary>
    private float _lastInterTime = int.MinValue;
    /// <summary>
    /// Also marks a request as pending: while it is not null, ShowRewardedVideo starts no other
    /// video.
    /// </summary>
    private Action? _rewardedVideoCallback;
    private Action? _rewardedVideoClosedCallback;
    private bool _rewardedVideoFinished;
    private bool _showIntersAndBanners = true;
    private bool _isAmbrelInited;
    private bool _lastInternetReachability;
    private IntegrationManager _root = null!;

    public static event Action<bool>? rewardedVideoAvailabilityChanged;

    public static event Action? interstitialAdReady;

    /// <summary>
    /// Created on first use and static, so banner listeners can subscribe before a manager exists.
    /// </summary>
    public static AdsBanner AdsBanner => _adsBanner ??= new AdsBanner();

    /// <summary>
    /// Uses the reachability that OnFrame last stored, so the answer agrees with the last
    /// announcement about the network.
    /// </summary>
    public bool IsRewardedVideoReady => Ambrel.IsAdAvailable(AdType.RewardedVideo) && _lastInternetReachability;

    public bool IsInterstitialReady => Ambrel.IsAdAvailable(AdType.Interstitial);

    public override void Init(IntegrationManager root)
    {
        _root = root;
        Ambrel.OnInitialized += OnAmbrelInitialized;
    }

    /// <summary>
    /// Once a video has been asked for, exactly one of the two actions follows. False when none is ready, and when
    /// the show failed on the spot, in which case <paramref name="onAdClosed"/> has already run.
    /// </summary>
    public bool ShowRewardedVideo(string placement, Action onSuccess, Action? onAdClosed)
    {
        if (!IsRewardedVideoReady)
        {
            IntegrationManager.Log("Rewarded video is not ready yet!");
            return false;
        }

        // The pending request keeps its own actions; those passed with this call are not stored.
        if (_rewardedVideoCallback != null)
        {
            IntegrationManager.Log("Rewarded video is already requested");
            return true;
        }

        // A reward that came too late for its own video must not pay for this one.
        _rewardedVideoFinished = false;
        _rewardedVideoCallback = onSuccess;
        _rewardedVideoClosedCallback = onAdClosed;
        Ambrel.ShowRewardVideo(placement, OnRewardedVideoResult);
        // The SDK may refuse during the call above. EndRewardedRequest has then cleared the
        // callback and run onAdClosed, so null here means that the show has already failed.
        return _rewardedVideoCallback != null;
    }

    public void ResetRewardedVideoCallback()
    {
        _rewardedVideoCallback = null;
        IntegrationManager.Log("Rewarded video callback reseted.");
    }

    public void TryShowWinInterstitial() => TryToShowInterstitial("af_level_win");

    public void TryToShowInterstitial(string placement)
    {
        var elapsed = Time.Now - _lastInterTime;
        IntegrationManager.Log($"Trying to show inter. Time passed: {elapsed}");
        // With the starting values, level 2 is refused whatever the time, and level 3 is refused
        // at 14 seconds since the last ad but passes at 15.
        if (_root.LevelNumber < _minLevelForInters.Value)
        {
            IntegrationManager.Log("Level is to low for inter");
        }
        else if (elapsed < _minTimeBetweenInters.Value)
        {
            IntegrationManager.Log("Not enough time passed for inter");
        }
        else
        {
            IntegrationManager.Log("Showing inter");
            ShowInterstitial(placement);
        }
    }

    /// <summary>Shows an interstitial without the pacing rules.</summary>
    public void ShowInterstitial(string placement)
    {
        // The developer switch blocks direct calls as well as paced ones.
        if (!_showIntersAndBanners)
            return;

        if (IsInterstitialReady)
            Ambrel.ShowInterstitialVideo(placement);
        else
            IntegrationManager.Log("Interstitial is not ready yet!");
    }

    /// <summary>
    /// Rewarded videos restart this timer too, so an interstitial does not follow closely on one.
    /// </summary>
    public void SetInterTimer() => _lastInterTime = Time.Now;

    public void UpdateBannerVisibility()
    {
        if (!_showIntersAndBanners || AdsBanner.IsFullHide)
            Ambrel.HideBanner();
        else
            Ambrel.DisplayBanner("main-menu");
    }

    /// <summary>The developer switch for everything but rewarded videos.</summary>
    public void ToggleIntersAndBanners()
    {
        // The flag must flip before the hide count changes, because that change can raise the
        // event that leads to UpdateBannerVisibility, which reads the flag. Each switch-off adds
        // one hide and each switch-on takes it back, so hides added elsewhere stay in force.
        _showIntersAndBanners = !_showIntersAndBanners;
        if (_showIntersAndBanners)
            AdsBanner.RemoveFullHide();
        else
            AdsBanner.AddFullHide();
    }

    protected override void OnFrame()
    {
        var reachable = OutsideServices.Current.Network.IsReachable;
        // Listeners hear only of changes. The stored value starts as false, so the first frame
        // with a network announces the state.
        if (reachable == _lastInternetReachability)
            return;

        _lastInternetReachability = reachable;
        AnnounceRewardedVideo();
    }

    protected override void OnDestroy()
    {
        if (!_isAmbrelInited)
            return;

        Ambrel.OnAdOpened -= OnAdOpened;
        Ambrel.OnAdClosed -= OnAdClosed;
        Ambrel.OnAdLoaded -= OnAdLoaded;
        Ambrel.OnAdShowFailed -= OnAdShowFailed;
        Ambrel.OnRewardedVideoAdRewarded -= OnRewarded;
        // The banner state is static and outlives this component, so a handler left on it would
        // keep calling a destroyed manager.
        AdsBanner.onChangedVisibleState -= OnBannerStateChanged;
        AdsBanner.Unsubscribe();
    }

    private void OnAmbrelInitialized()
    {
        _isAmbrelInited = true;
        Ambrel.OnAdOpened += OnAdOpened;
        Ambrel.OnAdClosed += OnAdClosed;
        Ambrel.OnAdLoaded += OnAdLoaded;
        Ambrel.OnAdShowFailed += OnAdShowFailed;
        Ambrel.OnRewardedVideoAdRewarded += OnRewarded;
        // Must come before Subscribe, which raises this event at once.
        AdsBanner.onChangedVisibleState += OnBannerStateChanged;
        AdsBanner.Subscribe();
        StartRoutine(ShowFirstBanner());
    }

    private IEnumerator ShowFirstBanner()
    {
        // State changes are ignored until a banner is available, so the first display has to wait
        // for one here.
        yield return Wait.Until(() => Ambrel.IsAdAvailable(AdType.Banner));
        UpdateBannerVisibility();
    }

    private void OnBannerStateChanged(bool adState, bool placeholderState)
    {
        if (Ambrel.IsAdAvailable(AdType.Banner))
            UpdateBannerVisibility();
    }

    private static void OnAdOpened(AdType type)
    {
        IntegrationManager.Log($"{type} open");
        // A banner leaves the game running; only full-screen ads pause it.
        if (type is AdType.RewardedVideo or AdType.Interstitial)
            SlowMotion.SetPause(true);
    }

    private void OnRewarded() => _rewardedVideoFinished = true;

    private void OnAdClosed(AdType type)
    {
        if (type == AdType.RewardedVideo)
        {
            SlowMotion.SetPause(false);
            SetInterTimer();
            // The reward is paid here, on closing, and only if OnRewarded came first; otherwise
            // the closed action runs.
            EndRewardedRequest(_rewardedVideoFinished);
        }
        else if (type == AdType.Interstitial)
        {
            SetInterTimer();
            EndInterstitial("Inter closed");
        }
    }

    /// <summary>
    /// Failures leave the interstitial timer alone, since no ad was watched.
    /// </summary>
    private void OnAdShowFailed(AdType type)
    {
        if (type == AdType.RewardedVideo)
            EndRewardedRequest(earned: false);
        else if (type == AdType.Interstitial)
            EndInterstitial("Inter show failed");
    }

    private void OnAdLoaded(AdType type)
    {
        if (type == AdType.RewardedVideo)
        {
            AnnounceRewardedVideo();
        }
        else if (type == AdType.Interstitial)
        {
            IntegrationManager.Log("Inter ready");
            interstitialAdReady?.Invoke();
        }
    }

    // A show that is refused before it opens raises none of the SDK's ad events.
    private void OnRewardedVideoResult(AdActionResultType result)
    {
        if (result is AdActionResultType.NoInternet or AdActionResultType.NotAvailable)
            EndRewardedRequest(earned: false);
    }

    private void EndRewardedRequest(bool earned)
    {
        // The action is picked before the fields are cleared, and runs after. A callback that asks
        // for another video therefore finds no request pending, and its new actions are not wiped
        // by this method.
        var outcome = earned ? _rewardedVideoCallback : _rewardedVideoClosedCallback;
        _rewardedVideoFinished = false;
        _rewardedVideoClosedCallback = null;
        ResetRewardedVideoCallback();
        try
        {
            outcome?.Invoke();
        }
        catch (Exception error)
        {
            // The SDK loads the next video after this notice, and must still get to it.
            Log.Exception(error, this);
        }

        AnnounceRewardedVideo();
    }

    private void EndInterstitial(string logLine)
    {
        IntegrationManager.Log(logLine);
        SlowMotion.SetPause(false);

        // No video counts as ready behind an interstitial, so buttons that appeared meanwhile are still waiting.
        AnnounceRewardedVideo();
    }

    private void AnnounceRewardedVideo() => rewardedVideoAvailabilityChanged?.Invoke(IsRewardedVideoReady);
}
