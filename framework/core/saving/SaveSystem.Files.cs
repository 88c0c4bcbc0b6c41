using System.IO;

namespace Morvane.Runtime.Saving;

// Reading, writing and rescuing single files.
public sealed partial class SaveSystem
{
    private const long MaxFileBytes = 16 << 20;

    // Unreadable files that could not be moved away either. They may yet be good, so nothing overwrites them.
    private readonly HashSet<string> _protectedFiles = [];

    public bool SaveExists(string key) => File.Exists(GetFilePath(key));

    public void SaveFile(object obj, string key)
    {
        if (!_enabled)
            return;

        if (!ContainsSave(key))
            Core.Log($"Save with key {key} is saved explicitly, and not contained in SaveSystem Saves list");

        var path = GetFilePath(key);
        if (_protectedFiles.Contains(path) && File.Exists(path))
            throw new IOException("Its file could not be read and is left untouched.");

        using var bytes = new MemoryStream();
        Core.Serialize(_directorySettings.serializationType, bytes, obj);
        AtomicFile.Write(path, bytes.ToArray());
    }

    public object? LoadFile(string key)
    {
        if (!_enabled)
            return null;

        using var file = File.OpenRead(GetFilePath(key));
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException("The file is too large.");
        return Core.Deserialize(_directorySettings.serializationType, file);
    }

    private void SetAside(string key, Exception cause)
    {
        var path = GetFilePath(key);
        var keptAs = $"{path}.corrupt";
        for (var number = 2; System.IO.Path.Exists(keptAs); number++)
            keptAs = $"{path}.corrupt.{number}";

        try
        {
            File.Move(path, keptAs);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _protectedFiles.Add(path);
            keptAs = path;
        }

        var reason = cause.Message.ReplaceLineEndings(" ");
        Core.Log($"{key} is unreadable and takes its defaults; kept as {keptAs}. {reason}", LogType.Warning);
    }
}
