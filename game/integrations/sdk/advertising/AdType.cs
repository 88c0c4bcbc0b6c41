namespace AmbrelSDK;

/// <summary>The kinds of ad; also a bit set of them.</summary>
[Flags]
public enum AdType
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
}
