namespace AmbrelSDK;

/// <summary>The lowest level that the SDK logs, for each kind of build.</summary>
public sealed class LoggingSettings
{
    [Stored] private LogLevel _editorLogLevel;
    [Stored] private LogLevel _debugBuildLogLevel;
    [Stored] private LogLevel _releaseBuildLogLevel = LogLevel.Warning;

    public LogLevel EditorLogLevel => _editorLogLevel;

    public LogLevel DebugBuildLogLevel => _debugBuildLogLevel;

    public LogLevel ReleaseBuildLogLevel => _releaseBuildLogLevel;
}
