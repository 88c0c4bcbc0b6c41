/*
 * Offers ads through static methods that hand over to one AdvertisingManager, and turns that
 * manager's notices into public events. InitializeAdvertising, called from the SDK's start
 * routine, builds the analytics for the enabled ad types, starts the manager and connects the
 * relays. The relays decide which results reach the game. Banner figures are submitted on their
 * own path, once after a delay and again when the game loses focus.
 */
namespace AmbrelSDK;

// The static ad surface.
public sealed partial class Ambrel
{
    private static readonly List<AdTypeAnalytics> AdTypeAnalyticsList = [];
    private static AdvertisingManager? _advertisingManager;
    private static BannerAnalytics? _bannerAnalyticsImplementor;

    public static event Action<AdType>? OnAdLoaded;

    public static event Action<AdType>? OnAdOpened;

    public static event Action<AdType>? OnAdClosed;

    public static event Action<AdType>? OnAdClicked;

    public static event Action<AdType>? OnAdShowFailed;

    public static event Action? OnRewardedVideoAdRewarded;

    /// <summary>
    /// Created on first use, so a call made before InitializeAdvertising gets the same manager that
    /// is set up later.
    /// </summary>
    internal static AdvertisingManager Advertising => _advertisingManager ??= new AdvertisingManager();

    public static bool IsAdAvailable(AdType type) => Advertising.IsAdAvailable(type);

    /// <param name="onResult">The only way to learn of a show that is refused before it opens.</param>
    public static void ShowRewardVideo(string placement, Action<AdActionResultType>? onResult = null) =>
        Advertising.TryShowAdByModule(AdType.RewardedVideo, placement, onResult);

    public static void ShowInterstitialVideo(string placement) =>
        Advertising.TryShowAdByModule(AdType.Interstitial, placement, null);

    public static void DisplayBanner(string placement) => Advertising.TryShowAdByModule(AdType.Banner, placement, null);

    public static void HideBanner() => Advertising.TryHideAdByModule(AdType.Banner, null);

    protected override void OnFocus(bool focused)
    {
        // A full-screen ad can take the focus too, and that is not the player leaving, so no
        // banner report is sent then.
        if (!focused && !Advertising.IsFullScreenAdShowing)
            _bannerAnalyticsImplementor?.SubmitReport();
    }

    private static void InitializeAdvertising()
    {
        LogInfo("Advertising Initialization");
        var settings = Settings.Advertising;
        if (settings.IsAdTypeEnabled(AdType.RewardedVideo))
            AdTypeAnalyticsList.Add(new RewardedVideoAnalytics());
        if (settings.IsAdTypeEnabled(AdType.Interstitial))
            AdTypeAnalyticsList.Add(new InterstitialAnalytics());
        // The banner analytics are also kept in a field for SubmitReport. With banners disabled
        // the field stays null and the reports are skipped.
        if (settings.IsAdTypeEnabled(AdType.Banner))
            AdTypeAnalyticsList.Add(_bannerAnalyticsImplementor = new BannerAnalytics());

        // The list has to be filled by now, as it is handed to the manager here.
        Advertising.Initialize(AdvertisingSettings.ActiveAdvertisingServices, AdTypeAnalyticsList);
        Advertising.Responded += RelayResponse;
        Advertising.Opened += RelayOpen;
        Advertising.Closed += RelayClose;
        Advertising.Clicked += type => OnAdClicked?.Invoke(type);
        Advertising.FullyWatched += RelayFullyWatched;
    }

    private static IEnumerator ReportBannersLater()
    {
        for (var second = 0; second < Constants.BANNER_REPORT_TIME; second++)
            yield return Wait.Seconds(1);
        // The field is read after the wait, so the routine may be started before
        // InitializeAdvertising sets it.
        _bannerAnalyticsImplementor?.SubmitReport();
    }

    private static void RelayResponse(AdType type, AdActionResultType result)
    {
        if (result == AdActionResultType.Success)
            OnAdLoaded?.Invoke(type);
    }

    /// <summary>
    /// Any result but Success counts as a failed show, Skip included.
    /// </summary>
    private static void RelayOpen(AdType type, AdActionResultType result) =>
        (result == AdActionResultType.Success ? OnAdOpened : OnAdShowFailed)?.Invoke(type);

    private static void RelayClose(AdType type, AdActionResultType result)
    {
        // A skipped ad was still on screen and has closed; other results raise nothing here.
        if (result is AdActionResultType.Success or AdActionResultType.Skip)
            OnAdClosed?.Invoke(type);
    }

    private static void RelayFullyWatched(AdType type)
    {
        // An interstitial watched to its end earns no reward.
        if (type == AdType.RewardedVideo)
            OnRewardedVideoAdRewarded?.Invoke();
    }
}
