/*
 * Gives the tween code one log prefix; Tween, TweenSequence and SegmentedEngine report refused
 * calls through LogError instead of throwing.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Logging under the tween engine's name, and module copies.</summary>
public static class TweeningUtil
{
    public static void Log(object message, LogType level = LogType.Info) =>
        Tumbleblade.Platform.Log.Write(level, $"TWEENING: {message}");

    public static void LogExceptionWithMessage(Exception exception, string message) => Log($"{message}{exception}");

    /// <summary>
    /// The cast fails if the module's underlying implementation is not itself a module.
    /// </summary>
    public static ITweenModule GetCopy(ITweenModule module) => (ITweenModule)module.GetUnderlyingImplementation();

    internal static void LogError(string message) => Log(message, LogType.Error);
}
