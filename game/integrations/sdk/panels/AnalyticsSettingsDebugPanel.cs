/*
 * Copies the analytics switches into on/off marks each time the panel is shown, so a changed
 * setting appears at the next showing.
 */
namespace AmbrelSDK;

/// <summary>Shows which analytics services are on. Two of them always start, whatever the settings say.</summary>
public sealed class AnalyticsSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private BoolData _legacyEventSystem = null!;
    [Stored] private BoolData _facebook = null!;
    [Stored] private BoolData _gameAnalytics = null!;
    [Stored] private BoolData _appMetrica = null!;
    [Stored] private BoolData _appsFlyer = null!;
    [Stored] private BoolData _firebase = null!;

    public override void Initialize()
    {
        var settings = Ambrel.Settings.Analytics;
        _legacyEventSystem.Initialize(settings.UseLegacyEventSystem);
        // This mark and the next are fixed: they don't follow IsFacebookEnabled and
        // IsGameAnalyticsEnabled, which can be false while the marks show on.
        _facebook.Initialize(true);
        _gameAnalytics.Initialize(true);
        _appMetrica.Initialize(settings.IsAppMetricaEnabled);
        _appsFlyer.Initialize(settings.IsAppsFlyerEnabled);
        _firebase.Initialize(settings.IsFirebaseEnabled);
    }
}
