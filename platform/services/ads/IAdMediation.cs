namespace Tumbleblade.Platform.Services;

/// <summary>Finds and shows ads. Every notice comes on the main thread.</summary>
public interface IAdMediation
{
    event Action Started;

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    IBannerAds Banner { get; }

    void Start(MediationOptions options);
}

/// <summary>What the mediation is told before it starts.</summary>
public sealed class MediationOptions
{
    public required string Key { get; init; }

    public required IReadOnlyList<string> AdUnits { get; init; }

    public bool HasUserConsent { get; init; }

    public bool IsAgeRestrictedUser { get; init; }

    public bool DoNotSell { get; init; }

    public bool VerboseLogging { get; init; }

    public bool CreativeDebugger { get; init; }
}
