using System.IO;
using System.Text.Json;

namespace Tumbleblade.Platform;

/// <summary>
/// The values behind <see cref="Preferences"/>, read as the host starts and written at the end of a frame that changed
/// them. A damaged file is kept aside before anything replaces it.
/// </summary>
internal sealed class PreferenceStore : HostSystem
{
    private const long MaxBytes = 1 << 20;

    private readonly string _path = Path.Combine(Application.UserFolder, "preferences.json");
    private readonly Dictionary<string, string?> _values = [];
    private bool _hasChanged;

    // A damaged file that could not be moved aside: it may yet be mended by hand, so nothing overwrites it.
    private bool _isProtected;

    /// <exception cref="UnreadableFileException">This user may not read the file.</exception>
    public PreferenceStore()
    {
        // A folder in its place is no file, but would take every later write.
        if (!Path.Exists(_path))
            return;

        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, string?>>(PlainFile.Read(_path, MaxBytes)) ?? [];
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException
            or IOException and not UnreadableFileException)
        {
            Log.Warning($"The preferences cannot be read and start afresh; {KeepAside()}. {exception.Message}");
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

    private string KeepAside()
    {
        try
        {
            return $"kept as {DamagedFile.MoveAside(_path)}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _isProtected = true;
            return $"{_path} could not be moved aside and is left untouched ({exception.Message})";
        }
    }

    private void Save()
    {
        if (!_hasChanged || _isProtected)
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
