using System.IO;
using System.Text.Json;

namespace Tumbleblade.Platform;

/// <summary>The values behind <see cref="Preferences"/>, written at the end of a frame that changed them.</summary>
internal sealed class PreferenceStore : HostSystem
{
    private readonly string _path = Path.Combine(Application.UserFolder, "preferences.json");
    private readonly Dictionary<string, string?> _values = [];
    private bool _hasChanged;

    public PreferenceStore()
    {
        try
        {
            if (File.Exists(_path))
                _values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(_path)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences in {_path} cannot be read and start afresh: {exception.Message}");
        }
    }

    /// <summary>The text under a key; none for a key that is not set.</summary>
    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _hasChanged |= value != this[key];
            _values[key] = value;
        }
    }

    protected internal override void OnLateFrame() => Save();

    protected internal override void OnShutdown() => Save();

    private void Save()
    {
        if (!_hasChanged)
            return;

        _hasChanged = false;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be written to {_path}: {exception.Message}");
        }
    }
}
