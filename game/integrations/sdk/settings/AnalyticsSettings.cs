namespace AmbrelSDK;

/// <summary>Which analytics services are on.</summary>
public sealed class AnalyticsSettings
{
    [Stored] private bool _useLegacyEventSystem;
    [Stored] private bool _isFacebookEnabled = true;
    [Stored] private bool _isGameAnalyticsEnabled = true;
    [Stored] private bool _isAppMetricaEnabled = true;
    [Stored] private bool _isAppsFlyerEnabled = true;
    [Stored] private bool _isFirebaseEnabled = true;

    /// <summary>Sends the level-achieved event on every win, not only on a new highest level.</summary>
    public bool UseLegacyEventSystem => _useLegacyEventSystem;

    public bool IsFacebookEnabled => _isFacebookEnabled;

    public bool IsGameAnalyticsEnabled => _isGameAnalyticsEnabled;

    public bool IsAppMetricaEnabled => _isAppMetricaEnabled;

    public bool IsAppsFlyerEnabled => _isAppsFlyerEnabled;

    public bool IsFirebaseEnabled => _isFirebaseEnabled;
}
