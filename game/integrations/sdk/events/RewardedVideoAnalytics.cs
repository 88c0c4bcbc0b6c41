/*
 * Reports a rewarded video's completion and revenue on top of the shared start and fail events;
 * closings send no event.
 */
namespace AmbrelSDK;

/// <summary>The events of rewarded videos.</summary>
internal sealed class RewardedVideoAnalytics() : FullScreenAdAnalytics(AdType.RewardedVideo, "ad_rewarded_")
{
    public override void OnSucceeded(string placement, string network)
    {
        // The stored count spans runs, and milestones go out at 5 and 10.
        var count = CountOneMore(PreferenceKeys.RewardedVideoCount);
        MilestoneEvents.Send(Constants.AF_AD_REWARD, count, Constants.MaxRewardedVideosCount);
        Send("complete", placement, network);
    }

    public override void OnImpression(string placement, Impression impression)
    {
        SendPlatformRevenue(Constants.RewardedVideoAdTypeName, impression);
        AppsFlyerEvents.SendAdRevenue(impression);
    }
}
