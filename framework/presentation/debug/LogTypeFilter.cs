namespace Morvane.Runtime.Debugging;

/// <summary>The kinds of message that the logger keeps.</summary>
[Flags]
public enum LogTypeFilter
{
    None = 0,
    Log = 1,
    Warning = 2,
    Error = 4,
    Assert = 8,
    Exception = 16,
    All = 31,
}
