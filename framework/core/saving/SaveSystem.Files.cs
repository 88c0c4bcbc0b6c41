using System.IO;

namespace Morvane.Runtime.Saving;

// Reading, writing and rescuing single files.
public sealed partial class SaveSystem
{
    private const long MaxFileBytes = 16 << 20;

    // Unreadable files that could not be moved away either. They may yet be good, so nothing overwrites them.
    private readonly HashSet<string> _protectedFiles = [];

    // The files of the save pass under way, which are written together when it ends.
    private FileBatch? _pass;

    private readonly HashSet<string> _copiedAside = [];

    public bool SaveExists(string key) => File.Exists(GetFilePath(key));

    /// <summary>Within a save pass the file is written with the rest of the pass; otherwise at once.</summary>
    public void SaveFile(object obj, string key)
    {
        if (!_enabled)
            return;

        if (!ContainsSave(key))
            Core.Log($"Save with key {key} is saved explicitly, and not contained in SaveSystem Saves list");

        var path = GetFilePath(key);
        if (_protectedFiles.Contains(path) && File.Exists(path))
        {
            // A pass leaves it out rather than fail for it: nothing writes it in this run, and a pass that waited for
            // it would keep every other save from the disk until the game closed.
            if (_pass != null)
                return;
            throw new IOException("Its file could not be read and is left untouched.");
        }

        using var bytes = new MemoryStream();
        Core.Serialize(_directorySettings.serializationType, bytes, obj);
        var batch = _pass ?? new FileBatch(System.IO.Path.GetDirectoryName(path)!);
        batch.Add(System.IO.Path.GetFileName(path), bytes.ToArray());
        if (_pass == null)
            batch.Commit();
    }

    /// <exception cref="UnreadableFileException">This user may not read the file.</exception>
    public object? LoadFile(string key)
    {
        if (!_enabled)
            return null;

        using var file = new MemoryStream(PlainFile.Read(GetFilePath(key), MaxFileBytes), writable: false);
        return Core.Deserialize(_directorySettings.serializationType, file);
    }

    /// <summary>
    /// A pass that a kill cut short is finished, or dropped, before anything is read. One that can be neither would
    /// leave some files of it and some of the pass before, so the start stops and says so rather than read them.
    /// </summary>
    /// <exception cref="UnfinishedBatchException">The pass could not be finished.</exception>
    /// <exception cref="UnreadableFileException">This user may not read the pass's record.</exception>
    private void FinishInterruptedPass()
    {
        try
        {
            var finished = FileBatch.Recover(CurrentSavePath);
            if (finished > 0)
                Core.Log($"An interrupted save pass was finished: {finished} files", LogType.Info);
        }
        catch (Exception error)
            when (error is (IOException and not UntouchableFileException) or UnauthorizedAccessException)
        {
            // Only the record of a finished pass, or a temporary file that no record names, is left: every file stands
            // as one pass left it.
            Core.Log($"A leftover file of a save pass could not be removed: {error.Message}", LogType.Warning);
        }
    }

    private void SetAside(string key, Exception cause)
    {
        var path = GetFilePath(key);
        string keptAs;
        try
        {
            keptAs = DamagedFile.MoveAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _protectedFiles.Add(path);
            keptAs = path;
        }

        var reason = cause.Message.ReplaceLineEndings(" ");
        Core.Log($"{key} is unreadable and takes its defaults; kept as {keptAs}. {reason}", LogType.Warning);
    }

    /// <summary>A value of a file that is unfit for its use: a copy of the file is kept aside, once in a run.</summary>
    internal void ReportDamagedValue(string key, string reason)
    {
        var path = GetFilePath(key);
        var kept = "";
        if (_copiedAside.Add(path) && File.Exists(path))
        {
            try
            {
                kept = $" A copy of the file is kept as {DamagedFile.CopyAside(path)}.";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                kept = $" No copy of the file could be kept: {error.Message}";
            }
        }

        Core.Log($"{key} holds a damaged value, which reads as absent: {reason}{kept}", LogType.Warning);
    }
}
