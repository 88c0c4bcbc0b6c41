/*
 * Starts the outside services one after another in a routine and then raises OnInitialized.
 * OnCreate prepares the object and the logger, and OnFirstFrame starts Initialize, which begins
 * with AppMetrica, waits for consent if the settings ask for it, and goes on to ads, social,
 * progress, attribution and Firebase. Settings and the logger are made on first use and shared by
 * the static members.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The SDK's entry point: starts the outside services in order and reports once that it is ready.</summary>
public sealed partial class Ambrel : Component
{
    private static Settings? _settings;
    private static AmbrelLogger? _logger;

    [Stored] private SceneObject _privacyPolicy = null!;

    /// <summary>Characters of the log that the SDK's debug panel keeps.</summary>
    [Stored] private int _maxLength = 2000;

    /// <summary>Raised once; a handler added later is never called.</summary>
    public static event Action? OnInitialized;

    public static event Action? OnFirebaseDependenciesReady;

    public static Settings Settings => FindSettings() ?? throw new InvalidOperationException("No SDK settings asset.");

    public static LogLevel LogLevel => Settings.Logging.ReleaseBuildLogLevel;

    /// <summary>
    /// The log level is read once, when the logger is created.
    /// </summary>
    internal static AmbrelLogger Logger => _logger ??= new AmbrelLogger(LogLevel);

    private static OutsideServices Services => OutsideServices.Current;

    /// <summary>
    /// A missing entry reads as 0 and so counts as no consent.
    /// </summary>
    private static bool HasConsent => Preferences.GetInt(PreferenceKeys.Consent, 0) != 0;

    public static void LogInfo(string value, string? colorHex = null) => Logger.Write(LogLevel.Info, value, colorHex);

    public static void LogWarning(string value, string? colorHex = null) =>
        Logger.Write(LogLevel.Warning, value, colorHex);

    public static void LogError(string value, string? colorHex = null) => Logger.Write(LogLevel.Error, value, colorHex);

    public static void SetGdprKey(int value) => Preferences.SetInt(PreferenceKeys.Consent, value);

    /// <summary>
    /// Returns null when the asset is missing, where Settings throws. A miss is not cached, so the
    /// next call tries to load it again.
    /// </summary>
    internal static Settings? FindSettings() => _settings ??= EngineResourcesUtility.LoadAsset<Settings>("Settings");

    protected override void OnCreate()
    {
        // The start routine runs on this object and the service templates hang below it, so it has
        // to outlive a change of scene.
        SceneObject.KeepAcrossLoads();
        Logger.MaxLength = _maxLength;
    }

    protected override void OnFirstFrame() => StartRoutine(Initialize());

    private IEnumerator Initialize()
    {
        InitializeAppMetrica();
        // Nothing below this step runs until a value other than 0 has been stored, by SetGdprKey
        // for instance.
        if (Settings.PrivacyPolicy.IsPrivacyPolicyEnabled && !HasConsent)
            yield return AskForConsent();

        LogInfo($"Use Legacy Event System: {Settings.Analytics.UseLegacyEventSystem}");
        StartRoutine(ReportBannersLater());
        InitializeAdvertising();

        LogInfo("Initialize Facebook");
        Services.Social.Start(Settings.Facebook.AppId, Settings.Facebook.ClientToken);

        InitializeGameAnalytics();

        LogInfo("Initialize AppsFlyer");
        Services.Attribution.Start(Settings.AppsFlyer.DevKey, Settings.AppsFlyer.AppId, Settings.AppsFlyer.IsDebug);

        LogInfo("Initialize Firebase");
        // The answer comes through the callback, and OnInitialized does not wait for it; code that
        // needs Firebase should use OnFirebaseDependenciesReady.
        Services.Analytics.CheckDependencies(OnDependenciesChecked);

        // Handlers added up to the end of this frame are still called.
        yield return Wait.EndOfFrame;
        OnInitialized?.Invoke();
    }

    private void InitializeAppMetrica()
    {
        // Without the template the events service is not started, but the rest of the start goes
        // on.
        if (EngineResourcesUtility.LoadAndInstantiateTemplate<Transform>("AppMetrica", Transform) == null)
        {
            LogError("AppMetrica doesn't exist");
            return;
        }

        LogInfo("Initialize AppMetrica");
        Services.Events.Start(Settings.AppMetrica.ApiKey);
    }

    private IEnumerator AskForConsent()
    {
        var screen = Template.Copy(_privacyPolicy, Transform);
        yield return Wait.Until(() => HasConsent);
        screen.Destroy();
    }

    private void InitializeGameAnalytics()
    {
        LogInfo("Initialize GameAnalytics");
        EngineResourcesUtility.LoadAndInstantiateTemplate<Transform>("GameAnalytics", Transform);
        Services.Progress.Start(Settings.GameAnalytics.AndroidGameKey, Settings.GameAnalytics.AndroidSecretKey);
        IAdSource[] sources = [Services.Ads.Rewarded, Services.Ads.Interstitial, Services.Ads.Banner];
        // Ad revenue from all three sources goes to the progress service, which has been started
        // just above.
        foreach (var source in sources)
            source.RevenuePaid += Services.Progress.ReportImpression;
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        // On any other status the ready event is never raised, and only the log tells why.
        if (status != DependencyStatus.Available)
        {
            LogError($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        OnFirebaseDependenciesReady?.Invoke();
        // The cast carries over the number and not the name, so the values of LogLevel have to
        // match those of LogType.
        Services.Analytics.Verbosity = (LogType)LogLevel;
    }
}
