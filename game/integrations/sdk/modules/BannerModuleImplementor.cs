/*
 * Fixes the ad type to Banner, so the notices inherited from EventAdsImplementor carry it, and
 * leaves showing to subclasses.
 */
namespace AmbrelSDK;

/// <summary>A service's banner.</summary>
public abstract class BannerModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service)
{
    public override AdType AdType => AdType.Banner;

    public abstract bool IsBannerAvailable { get; set; }

    public abstract void ShowBanner(string placementName);

    public abstract void HideBanner();
}
