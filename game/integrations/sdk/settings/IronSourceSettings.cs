using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The second ad service is not configured; the banner report only names its banner position.</summary>
public sealed class IronSourceSettings
{
    [Stored] public BannerPosition BannerPosition { get; private set; } = BannerPosition.BottomCenter;
}
