namespace AmbrelSDK;

/// <summary>The key and identifier of the attribution service.</summary>
public sealed class AppsFlyerSettings
{
    [Stored] public string DevKey { get; private set; } = "";

    [Stored] public string AppId { get; private set; } = "";

    [Stored] public bool IsDebug { get; private set; }
}
