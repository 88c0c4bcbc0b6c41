/*
 * Fixes the ad type to Interstitial, for which the inherited close notice gives Success whether or
 * not it was fully watched.
 */
namespace AmbrelSDK;

/// <summary>A service's interstitials.</summary>
public abstract class InterstitialModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service)
{
    public override AdType AdType => AdType.Interstitial;

    public abstract bool IsInterstitialAvailable { get; set; }

    public abstract void ShowInterstitial(string placementName);
}
