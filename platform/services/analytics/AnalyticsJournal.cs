using System.Text.Json;

namespace Tumbleblade.Platform.Services;

/// <summary>The file where the local analytics services put their events, one JSON object a line.</summary>
internal sealed class AnalyticsJournal(string path)
{
    private readonly CappedFile _file = new(path, maxBytes: 1 << 20);
    private bool _failureReported;

    public void Append(string service, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var line = JsonSerializer.Serialize(new { time = WallClock.Now, service, @event = name, parameters });
        if (_file.TryAppendLine(line) || _failureReported)
            return;

        _failureReported = true;
        Log.Warning($"Analytics events cannot be written to {_file.Path}.");
    }
}
