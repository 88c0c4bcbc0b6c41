namespace Tumbleblade.Platform;

/// <summary>How grave a log entry is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
