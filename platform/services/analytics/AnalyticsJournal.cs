using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tumbleblade.Platform.Services;

/// <summary>The file where the local analytics services put their events, one JSON object a line.</summary>
internal sealed class AnalyticsJournal(string path)
{
    private readonly CappedFile _file = new(path, maxBytes: 1 << 20);
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private bool _failureReported;

    public void Append(string service, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (_file.TryAppendLine(Line(service, name, parameters)) || _failureReported)
            return;

        _failureReported = true;
        Log.Warning($"Analytics events cannot be written to {_file.Path}.");
    }

    /// <summary>Writes the line by hand, as the serializer would write it; see <see cref="JsonParameters"/>.</summary>
    private string Line(string service, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        _buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", WallClock.Now);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WritePropertyName("parameters");
            if (parameters == null)
                json.WriteNullValue();
            else
                JsonParameters.Write(json, parameters);

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(_buffer.WrittenSpan);
    }
}
