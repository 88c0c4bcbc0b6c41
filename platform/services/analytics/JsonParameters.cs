using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tumbleblade.Platform.Services;

/// <summary>
/// Writes an event's parameters by hand, as the JSON serializer would write them: the serializer spends tens of
/// milliseconds learning the shape of each type that it meets, and the first events come before the first frame and in
/// the frame after it. A value of another kind is left to the serializer.
/// </summary>
public static class JsonParameters
{
    public static string ToText(IReadOnlyDictionary<string, object> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
            Write(json, parameters);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void Write(Utf8JsonWriter json, IReadOnlyDictionary<string, object> parameters)
    {
        json.WriteStartObject();
        foreach (var (key, value) in parameters)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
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
            case IReadOnlyDictionary<string, object> nested:
                Write(json, nested);
                break;

            // As the banner's report counts its showings.
            case IReadOnlyDictionary<string, int> counts:
                json.WriteStartObject();
                foreach (var (key, count) in counts)
                    json.WriteNumber(key, count);
                json.WriteEndObject();
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType());
                break;
        }
    }
}
