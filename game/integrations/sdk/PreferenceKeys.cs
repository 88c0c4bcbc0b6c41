/*
 * Keys of values that outlast a run. Renaming one leaves the stored value behind, so an ad count,
 * for instance, would start again from zero.
 */
namespace AmbrelSDK;

/// <summary>What the SDK keeps in the preferences store.</summary>
internal static class PreferenceKeys
{
    public const string HighestLevel = "CurrentNotifiedLevelCompleteKey";
    public const string Consent = "AmbrelGDPR";
    public const string InterstitialCount = "Ambrel.InterstitialVideoCount";
    public const string RewardedVideoCount = "Ambrel.RewardedVideoCount";
    public const string DebugWidgetX = "Ambrel.DebugWidgetPositionX";
    public const string DebugWidgetY = "Ambrel.DebugWidgetPositionY";
}
