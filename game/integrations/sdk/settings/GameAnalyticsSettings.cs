namespace AmbrelSDK;

/// <summary>The keys of the design and progression events service.</summary>
public sealed class GameAnalyticsSettings
{
    [Stored] public string AndroidGameKey { get; private set; } = "";

    [Stored] public string AndroidSecretKey { get; private set; } = "";
}
