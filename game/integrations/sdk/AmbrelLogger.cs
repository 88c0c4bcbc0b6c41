using System.Globalization;
using System.Text;

namespace AmbrelSDK;

/// <summary>Writes the SDK's log lines from a minimum level up, and keeps the latest for its debug panel.</summary>
internal sealed class AmbrelLogger(LogLevel minimum)
{
    private readonly StringBuilder _recent = new();

    public int MaxLength { get; set; }

    public string Recent => _recent.ToString();

    public void Write(LogLevel level, string message, string? colorHex)
    {
        _recent.Append(message).Append('\n');
        TrimRecent();
        if (level < minimum)
            return;

        var time = WallClock.Now.ToString("MM/dd/yyyy HH:mm:ss.ffffff", CultureInfo.InvariantCulture);
        var text = $"{time} Ambrel:{level.ToString()[0]}: {message}";
        Log.Write((LogType)level, colorHex == null ? text : $"<color={colorHex}>{text}</color>");
    }

    // Drops whole lines from the front, so that the panel never begins in the middle of one.
    private void TrimRecent()
    {
        var excess = _recent.Length - MaxLength;
        if (excess <= 0)
            return;

        // A newest line longer than the whole buffer keeps its end.
        var lineEnd = _recent.ToString().IndexOf('\n', excess - 1);
        _recent.Remove(0, lineEnd < 0 || lineEnd == _recent.Length - 1 ? excess : lineEnd + 1);
    }
}
