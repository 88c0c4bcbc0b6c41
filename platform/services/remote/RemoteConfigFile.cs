/*
 * Polls a JSON file and publishes its properties as text values. Watch arms the timer, Advance
 * counts it down and calls Refresh, and Refresh parses only when the write time or length differs
 * from the last attempt. A good parse replaces Values whole and then raises Changed; a handled
 * failure keeps the old set.
 */
using System.IO;
using System.Text.Json;

namespace Tumbleblade.Platform.Services;

/// <summary>An optional JSON object of remote values, read again whenever it changes on disk.</summary>
internal sealed class RemoteConfigFile(string path)
{
    private const float PollSeconds = 0.5f;
    private const long MaxBytes = 1 << 20;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly FileInfo _file = new(path);
    private (DateTime Written, long Length) _seen;
    /// <summary>
    /// Null until Watch is called; subtracting from null stays null, so Advance then returns
    /// without reading.
    /// </summary>
    private float? _untilPoll;

    public event Action? Changed;

    /// <summary>The last good content. It stays in force while the file is missing or faulty.</summary>
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public void Watch() => _untilPoll = 0;

    public void Advance(float realSeconds)
    {
        _untilPoll -= realSeconds;
        if (_untilPoll is not <= 0)
            return;

        _untilPoll = PollSeconds;
        Refresh();
    }

    public void Refresh()
    {
        _file.Refresh();
        if (!_file.Exists || _seen == (_file.LastWriteTimeUtc, _file.Length))
            return;

        // Stored before parsing, so a faulty file is warned about once and not tried again until
        // its time or length changes.
        _seen = (_file.LastWriteTimeUtc, _file.Length);
        try
        {
            Values = Parse();
        }
        catch (Exception error) when (error is JsonException or IOException or InvalidDataException
            or InvalidOperationException)
        {
            Log.Warning($"{_file.Name} is ignored and the values in force stay: {error.Message}");
            return;
        }

        Changed?.Invoke();
    }

    private Dictionary<string, string> Parse()
    {
        // A FIFO would stop the game here, and a link to a device would fill the memory.
        using var document = JsonDocument.Parse(new MemoryStream(PlainFile.Read(path, MaxBytes)), Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object.");

        var values = new Dictionary<string, string>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // Numbers and booleans keep their JSON spelling, so 1.50 becomes "1.50" and true
            // becomes "true". A repeated name keeps its last value, and a null, array or object
            // rejects the whole file.
            values[property.Name] = property.Value.ValueKind switch
            {
                JsonValueKind.String => property.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => property.Value.GetRawText(),
                _ => throw new JsonException($"\"{property.Name}\" must be a text, a number, true or false."),
            };
        }

        return values;
    }
}
