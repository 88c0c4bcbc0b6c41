namespace AmbrelSDK;

/// <summary>How a service's start went.</summary>
public enum InitializationStatus
{
    None,
    Success,
    Failed,
    Warning,
}
