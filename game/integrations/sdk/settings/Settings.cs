/*
 * Gathers the settings groups in one data asset, which the rest of the SDK reads through
 * Ambrel.Settings. The groups are handed out as live objects, not copies, so a change such as a
 * new value for Firebase.ActiveModules is seen by all readers.
 */
namespace AmbrelSDK;

/// <summary>The SDK's switches, keys and identifiers, one group a module.</summary>
public sealed class Settings : DataAsset
{
    /// <summary>
    /// Each group starts as a new object, so that an asset without stored data still gives defaults
    /// and not null.
    /// </summary>
    [Stored] private PrivacyPolicySettings _privacyPolicySettings = new();
    [Stored] private LoggingSettings _loggingSettings = new();
    [Stored] private AnalyticsSettings _analyticsSettings = new();
    [Stored] private FacebookSDKSettings _facebookSDKSettings = new();
    [Stored] private GameAnalyticsSettings _gameAnalyticsSettings = new();
    [Stored] private AppMetricaSettings _appMetricaSettings = new();
    [Stored] private FirebaseSettings _firebaseSettings = new();
    [Stored] private AppsFlyerSettings _appsFlyerSettings = new();
    [Stored] private AdvertisingSettings _advertisingSettings = new();
    [Stored] private IronSourceSettings _ironSourceSettings = new();
    [Stored] private AppLovinSdkSettings appLovinSdkSettings = new();

    public PrivacyPolicySettings PrivacyPolicy => _privacyPolicySettings;

    public LoggingSettings Logging => _loggingSettings;

    public AnalyticsSettings Analytics => _analyticsSettings;

    public FacebookSDKSettings Facebook => _facebookSDKSettings;

    public GameAnalyticsSettings GameAnalytics => _gameAnalyticsSettings;

    public AppMetricaSettings AppMetrica => _appMetricaSettings;

    /// <summary>
    /// Its IsFirebaseEnabled has no switch of its own: it reads the Analytics group through
    /// Ambrel.Settings.
    /// </summary>
    public FirebaseSettings Firebase => _firebaseSettings;

    public AppsFlyerSettings AppsFlyer => _appsFlyerSettings;

    public AdvertisingSettings Advertising => _advertisingSettings;

    public IronSourceSettings IronSource => _ironSourceSettings;

    public AppLovinSdkSettings AppLovin => appLovinSdkSettings;
}
