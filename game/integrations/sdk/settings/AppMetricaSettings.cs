namespace AmbrelSDK;

/// <summary>The key of the events service.</summary>
public sealed class AppMetricaSettings
{
    [Stored] public string ApiKey { get; private set; } = "";
}
