using System.Globalization;
using System.Text;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>Keeps the latest log entries as coloured lines for the console.</summary>
public sealed class Logger : Component
{
    private readonly List<string> _logs = [];
    [Stored] private LogTypeFilter _captureLogsFromCategory = LogTypeFilter.All;
    [Stored] private int _maxLogsCount = 100;
    [Stored] private bool _logStacktrace = true;

    public event Action? onLogUpdate;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Logs => _logs;

    public void Clear()
    {
        _logs.Clear();
        onLogUpdate?.Invoke();
    }

    protected override void OnValidate() => _maxLogsCount = Math.Max(_maxLogsCount, 1);

    protected override void OnEnable() => Log.Logged += LogMessage;

    protected override void OnDisable() => Log.Logged -= LogMessage;

    private static (LogTypeFilter Flag, string Color, string Letter) Describe(LogType type) => type switch
    {
        LogType.Error => (LogTypeFilter.Error, "red", "E"),
        LogType.Warning => (LogTypeFilter.Warning, "yellow", "W"),
        LogType.Info => (LogTypeFilter.Log, "white", "I"),
        LogType.Exception => (LogTypeFilter.Exception, "red", "E"),
        _ => (LogTypeFilter.None, "magenta", ""),
    };

    /// <summary>
    /// A message may set words in bold, as on a label; every other bracket shows as written, so that a message cannot
    /// take away its line's colour.
    /// </summary>
    private static string Readable(string text)
    {
        var line = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text.AsSpan(i);
            if (rest[0] == '<' && !rest.StartsWith("<b>") && !rest.StartsWith("</b>"))
                line.Append('<');
            line.Append(rest[0]);
        }

        return line.ToString();
    }

    private void LogMessage(LogEntry entry)
    {
        var (flag, color, letter) = Describe(entry.Type);
        if (!_captureLogsFromCategory.HasFlag(flag))
            return;

        if (_logs.Count >= _maxLogsCount)
            _logs.RemoveAt(0);

        // Invariant, since the font lacks the narrow space that some cultures put in a time.
        var time = WallClock.Now.ToString("T", CultureInfo.InvariantCulture);
        var trace = _logStacktrace ? Markup.Escape(entry.StackTrace) : "";
        _logs.Add($"<color={color}>[{time} {letter}] \"{Readable(entry.Text)}\"\n{trace}</color>");
        onLogUpdate?.Invoke();
    }
}
