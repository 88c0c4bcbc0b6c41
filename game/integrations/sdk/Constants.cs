/*
 * Names and limits shared by the SDK's ad services, analytics and event senders, so that one
 * spelling serves them all.
 */
namespace AmbrelSDK;

/// <summary>The SDK's fixed names and limits.</summary>
public static class Constants
{
    public const string SDK_VERSION = "1.10.21";
    public const string CORE_MODULE_RESOURCES_PATH = "/Ambrel/Modules/Module.Core/Runtime/Resources";
    public const string UnknownPlacement = "Unknown";

    public const string AF_LEVEL_ACHIEVED = "af_level_achieved";
    /// <summary>
    /// A prefix: MilestoneEvents appends the count, as in af_ad_interstitial5.
    /// </summary>
    public const string AF_AD_INTERSTITIAL = "af_ad_interstitial";
    public const string AF_AD_REWARD = "af_ad_reward";

    public const string BannerAdTypeName = "banner";
    public const string InterstitialAdTypeName = "interstitial";
    public const string RewardedVideoAdTypeName = "video";

    public const string AppLovinServiceName = "AppLovin";
    public const string IronSourceServiceName = "IronSource";
    public const string EditorServiceName = "Editor";

    /// <summary>Seconds of game time after start-up.</summary>
    public const int BANNER_REPORT_TIME = 300;

    public const int MaxNotifyLevel = 20;
    /// <summary>
    /// Reports go out at 5, 10 and 15; at 20 the count is past the limit and MilestoneEvents drops
    /// it.
    /// </summary>
    public const int MaxInterstitialsCount = 15;
    public const int MaxRewardedVideosCount = 10;
}
