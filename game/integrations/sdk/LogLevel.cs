namespace AmbrelSDK;

/// <summary>The SDK's log levels, numbered like the platform's.</summary>
public enum LogLevel
{
    Info = LogType.Info,
    Warning = LogType.Warning,
    Error = LogType.Error,
}
