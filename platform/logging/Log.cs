/*
 * Builds a LogEntry from each message or exception and hands it, on the caller's thread, to the
 * running host's sink and then to its listeners. The listener list belongs to the host, so
 * subscribing throws while none runs, and a subscription does not carry over to the next host.
 */
using System.Diagnostics;

namespace Tumbleblade.Platform;

/// <summary>The game's log. An error means a defect: an unexpected one fails a test or a playtest run.</summary>
public static class Log
{
    public static event Action<LogEntry> Logged
    {
        add => GameHost.Current.LogListeners += value;
        remove => GameHost.Current.LogListeners -= value;
    }

    public static void Info(object? message, object? context = null) => Write(LogType.Info, message, context);

    public static void Warning(object? message, object? context = null) => Write(LogType.Warning, message, context);

    public static void Error(object? message, object? context = null) => Write(LogType.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Publish(new LogEntry(
        LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", context));

    public static void Write(LogType type, object? message, object? context = null)
    {
        // Skipping one frame leaves Write itself out of the trace.
        var trace = type >= LogType.Error ? new StackTrace(skipFrames: 1).ToString() : "";
        Publish(new LogEntry(type, message?.ToString() ?? "", trace, context));
    }

    private static void Publish(LogEntry entry)
    {
        // Current would throw here, yet entries may come before a host's constructor has ended or
        // after its disposal.
        if (GameHost.CurrentOrNone is not { } host)
        {
            Console.Error.WriteLine(entry);
            return;
        }

        host.Options.LogSink?.Invoke(entry);
        host.LogListeners?.Invoke(entry);
    }
}
