/*
 * Holds the stored ad switches, one set for each settings object, beside a static list of started
 * services that all instances share.
 */
namespace AmbrelSDK;

/// <summary>Which ad services and ad types are on.</summary>
public sealed class AdvertisingSettings
{
    private static readonly List<IAdvertisingService> _activeAdvertisingServices = [];

    [Stored] private bool _isEditorAdsEnabled;
    [Stored] private bool _isIronSourceEnabled;
    [Stored] private bool _isAppLovinEnabled;
    [Stored] private AdType _supportedAdModules;

    /// <summary>The services that have started in this run.</summary>
    public static IReadOnlyList<IAdvertisingService> ActiveAdvertisingServices => _activeAdvertisingServices;

    public bool IsEditorAdsEnabled => _isEditorAdsEnabled;

    public bool IsIronSourceEnabled => _isIronSourceEnabled;

    public bool IsAppLovinEnabled => _isAppLovinEnabled;

    /// <summary>
    /// Appends without looking for duplicates, so each service should be added once, when it
    /// starts.
    /// </summary>
    public static void AddService(IAdvertisingService service) => _activeAdvertisingServices.Add(service);

    /// <summary>
    /// Tests bits: a mask of Banner and Interstitial gives true for either and false for
    /// RewardedVideo. A combined type passes if any one of its bits is set.
    /// </summary>
    public bool IsAdTypeEnabled(AdType type) => (_supportedAdModules & type) != 0;
}
