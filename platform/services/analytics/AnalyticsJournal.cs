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

    /// <summary>
    /// Writes the line by hand, as the serializer would write it: the serializer spends tens of milliseconds learning
    /// the shapes of its values, and the first event comes before the first frame.
    /// </summary>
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
            {
                json.WriteNullValue();
            }
            else
            {
                json.WriteStartObject();
                foreach (var (key, value) in parameters)
                {
                    json.WritePropertyName(key);
                    WriteValue(json, value);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(_buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case double number:
                json.WriteNumberValue(number);
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType());
                break;
        }
    }
}
