/*
 * Keeps the mediation's stored values and picks identifiers by platform. The ad implementors call
 * AdUnitFor with their own AdType, which finds the matching entry and returns its ModuleId.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The ad mediation's key, ad units and banner look.</summary>
public sealed class AppLovinSdkSettings
{
    [Stored] private string _sdkKey = "";
    [Stored] private List<AdModuleSettings> _adModulesSettings = [];
    [Stored] private BannerPosition _appLovinBannerPosition = BannerPosition.BottomCenter;
    [Stored] private Color _bannerBackgroundColor;
    [Stored] private AdMobSettings _adMobSettings = new();

    public string SdkKey => _sdkKey;

    public BannerPosition BannerPosition => _appLovinBannerPosition;

    public Color BannerBackgroundColor => _bannerBackgroundColor;

    public string AdMobAppId => _adMobSettings.AppId;

    /// <summary>
    /// Returns the first entry of that type, so a second one for the same type has no effect; null
    /// when there is none.
    /// </summary>
    public AdModuleSettings? GetAdModuleSettingsForAdType(AdType type) =>
        _adModulesSettings.Find(module => module.AdType == type);

    /// <summary>
    /// Throws instead of returning null, so a missing entry shows up when the ad type is
    /// initialized and not at the first showing.
    /// </summary>
    internal string AdUnitFor(AdType type) => GetAdModuleSettingsForAdType(type)?.ModuleId
        ?? throw new InvalidOperationException($"The settings have no ad unit for {type}.");

    /// <summary>The ad unit of one ad type.</summary>
    public sealed class AdModuleSettings
    {
        [Stored] private AdType _adType;
        [Stored] private string _iosModuleID = "";
        [Stored] private string _androidModuleId = "";

        public AdType AdType => _adType;

        /// <summary>
        /// Every platform other than iOS gets the Android identifier, the editor on a desktop
        /// included.
        /// </summary>
        public string ModuleId => OperatingSystem.IsIOS() ? _iosModuleID : _androidModuleId;
    }

    private sealed class AdMobSettings
    {
        [Stored] private string _adMobIosAppID = "";
        [Stored] private string _aDMobAndroidAppId = "";

        public string AppId => OperatingSystem.IsIOS() ? _adMobIosAppID : _aDMobAndroidAppId;
    }
}
