/*
 * Translates the mediation's banner notices into the SDK's own. Initialize attaches the handlers
 * and reports the banner as available before anything has loaded. ShowBanner then creates the ad
 * unit, and OnLoaded records the network and the finished load. From then on, showing and hiding
 * act on the existing banner.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The mediation's banner: created on its first show, then only shown and hidden.</summary>
public sealed class AppLovinBannerModuleImplementor(IAdvertisingService service, AppLovinSdkSettings settings)
    : BannerModuleImplementor(service), IAdsInitializer
{
    private string _adUnitId = "";
    /// <summary>
    /// Stays empty until the first load, so an opening reported before that names no network.
    /// </summary>
    private string _bannerAdNetworkName = "";
    private bool _isBannerLoaded;

    public override bool IsBannerAvailable { get; set; }

    private static IBannerAds Ads => OutsideServices.Current.Ads.Banner;

    public void Initialize()
    {
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += error => Invoke_OnAdRespond(AdActionResultType.Error, error.Code, error.Message, "");
        Ads.Clicked += ad => Invoke_OnAdClick(ad.Network);
        Ads.RevenuePaid += ad => Invoke_OnImpressionDataReceive(ad.Network, ad.Format, ad.Revenue);
        _adUnitId = settings.AdUnitFor(AdType);
        // Set without a loaded ad, because the first ShowBanner is what creates one; waiting for a
        // load would block it for good.
        IsBannerAvailable = true;
    }

    public override void ShowBanner(string placementName)
    {
        if (!_isBannerLoaded)
        {
            Ads.Create(_adUnitId, settings.BannerPosition, placementName, settings.BannerBackgroundColor);
            Invoke_OnAdRequested();
        }

        Ads.Show(_adUnitId);
        // Reported right after the call, without waiting for a load.
        Invoke_OnAdShow(AdActionResultType.Success, 0, "", _bannerAdNetworkName);
    }

    public override void HideBanner()
    {
        Ads.Hide(_adUnitId);
        Invoke_OnAdHide("", 0, "");
    }

    private void OnLoaded(AdInfo ad)
    {
        _bannerAdNetworkName = ad.Network;
        _isBannerLoaded = true;
        IsBannerAvailable = true;
        Invoke_OnAdRespond(AdActionResultType.Success, 0, "", ad.Network);
    }
}
