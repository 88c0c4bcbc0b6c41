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
        _recent.AppendLine(message);
        _recent.Remove(0, Math.Max(0, _recent.Length - MaxLength));
        if (level < minimum)
            return;

        var time = WallClock.Now.ToString("MM/dd/yyyy HH:mm:ss.ffffff", CultureInfo.InvariantCulture);
        var text = $"{time} Ambrel:{level.ToString()[0]}: {message}";
        Log.Write((LogType)level, colorHex == null ? text : $"<color={colorHex}>{text}</color>");
    }
}
