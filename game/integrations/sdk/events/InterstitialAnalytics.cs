/*
 * Reports an interstitial's completion, closing and revenue on top of the shared start and fail
 * events. Revenue goes to the analytics platform and the attribution service, while the "pay"
 * event carries no amount.
 */
namespace AmbrelSDK;

/// <summary>The events of interstitials.</summary>
internal sealed class InterstitialAnalytics() : FullScreenAdAnalytics(AdType.Interstitial, "ad_interstitial_")
{
    public override void OnSucceeded(string placement, string network)
    {
        // Counted before the milestone check, so the fifth completed ad sends af_ad_interstitial5.
        var count = CountOneMore(PreferenceKeys.InterstitialCount);
        MilestoneEvents.Send(Constants.AF_AD_INTERSTITIAL, count, Constants.MaxInterstitialsCount);
        Send("complete", placement, network);
    }

    public override void OnClosed(string placement, string network) => Send("close", placement, network);

    public override void OnImpression(string placement, Impression impression)
    {
        SendPlatformRevenue(Constants.InterstitialAdTypeName, impression);
        Send("pay", placement, impression.Network);
        AppsFlyerEvents.SendAdRevenue(impression);
    }
}
