using System.IO;
using System.Text;

namespace Morvane.Runtime.Saving;

/// <summary>
/// Reads every save before the first scene loads and writes them all on request, one file each. The files of one save
/// pass are written as one: a kill at any moment leaves them all as one finished pass left them.
/// </summary>
public sealed partial class SaveSystem : SubSystem
{
    [Stored] private bool _enabled = true;
    [Stored] private bool _logEvents = true;
    [Stored] private AutosavingSettings _autosavingSettings = new();
    [Stored] private EventObject[] _saveTriggers = [];
    [Stored] private SaveableBase[] _saves = [];
    [Stored] private SerializationBinderObject? _serializationBinder;

    private readonly StringBuilder _stringBuilder = new();
    // An ID names a file, and two that differ only in case name one file where names ignore case, as on Windows and
    // macOS: so they clash on every system, and a save does not lose its file on one system only.
    private readonly Dictionary<string, SaveableBase> _allSaves = new(StringComparer.OrdinalIgnoreCase);

    // A digit stands for '#'.
    private static readonly HashSet<string> WindowsDevices =
        new(["CON", "PRN", "AUX", "NUL", "COM#", "LPT#"], StringComparer.OrdinalIgnoreCase);

    // What kept the last pass from being written. A folder that cannot be written, or a save that cannot be, stays so
    // for a while: each cause is reported once, and the first pass written after it says so.
    private string? _passFailure;

    /// <summary>Raised as a save pass starts: the moment to put scene state into the saves.</summary>
    public static event Action? onBeforeSave;

    public static StaticContainer Container { get; set; } = null!;

    public AutoSaver AutoSaver { get; private set; } = null!;

    private IEnumerable<SaveableBase> SavesInUse => GetTopLevelSaves().Where(save => !IsIDTaken(save));

    public override void Init()
    {
        _allSaves.Clear();
        Container = new StaticContainer();
        Container.Register(this);
        if (_serializationBinder.Exists())
            Core.SetSerializationBinder(_serializationBinder.Binder);
        foreach (var save in _saves)
            save.Register(this);
        LoadAll();

        AutoSaver = new SceneObject("autosaver").Add<AutoSaver>();
        AutoSaver.Initialize(_autosavingSettings);
        AutoSaver.onBeforeAutoSave += SaveAll;
        foreach (var trigger in _saveTriggers)
            trigger.BindEvent(SaveAll);
    }

    public override void Destory()
    {
        foreach (var trigger in _saveTriggers)
            trigger.UnbindEvent(SaveAll);
    }

    public IEnumerable<SaveableBase> GetTopLevelSaves() => _saves.Prepend(Container);

    /// <summary>For the rest of the run, nothing is read or written.</summary>
    public void StopSaving() => _enabled = false;

    public void LoadAll()
    {
        if (!_enabled)
            return;

        FinishInterruptedPass();
        _stringBuilder.Clear().Append("Next Saves is loaded: \n");
        foreach (var save in SavesInUse)
        {
            var loaded = LoadOrRecover(save);
            _stringBuilder.Append(save.ID).Append(loaded ? "\n" : " WITH DEFAULT VALUE\n");
        }

        LogEvent(_stringBuilder);
    }

    /// <summary>
    /// Writes every save, or none: a save that cannot be written keeps the whole pass from the disk, and the values in
    /// memory stay for the next pass to try again.
    /// </summary>
    public void SaveAll()
    {
        if (!_enabled)
            return;

        onBeforeSave?.Invoke();
        _stringBuilder.Clear().Append("Next Saves is saved: \n");
        var pass = _pass = new FileBatch(CurrentSavePath);
        try
        {
            foreach (var save in SavesInUse)
            {
                if (!TrySave(save))
                    return;

                _stringBuilder.Append(save.ID).Append('\n');
            }
        }
        finally
        {
            _pass = null;
        }

        if (TryCommit(pass))
            LogEvent(_stringBuilder);
    }

    /// <summary>
    /// Adds every value that the saves hold, as a save pass would write them, without writing a file. The scenes are
    /// not asked to hand over their state first, so that taking a digest changes nothing.
    /// </summary>
    public void AddTo(Digest digest)
    {
        foreach (var save in SavesInUse)
        {
            using var bytes = new MemoryStream();
            Core.Serialize(_directorySettings.serializationType, bytes, save.SerializeWithoutType()!);
            digest.Add(save.ID);
            digest.Add(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
        }
    }

    public void Load(SaveableBase saveable)
    {
        if (!_enabled || IsIDTaken(saveable))
            return;

        FinishInterruptedPass();
        var loaded = LoadOrRecover(saveable);
        LogEvent($"{saveable.ID} Loaded{(loaded ? "" : " WITH DEFAULT VALUE\n")}");
    }

    public void Save(SaveableBase saveable)
    {
        if (_enabled && !IsIDTaken(saveable) && TrySave(saveable))
            LogEvent($"{saveable.ID} Saved\n");
    }

    public bool AddSavedItem(SaveableBase entry)
    {
        if (NamesAFile(entry) && !IsPortable(entry.ID))
        {
            Core.Log($"The saveID {entry.ID} of {entry} does not name a file alike on every system: it may hold only the "
                + "letters A to Z, digits, '-', '_' and a '.' inside, and no device name of Windows", LogType.Error);
            return false;
        }

        if (_allSaves.TryAdd(entry.ID, entry))
            return true;

        Core.Log($"The saveID {entry.ID} of {entry} are already exists, it must be unique!", LogType.Error);
        return false;
    }

    /// <summary>True when the key is registered, even if its save is no <typeparamref name="T"/>.</summary>
    public bool GetSavedItem<T>(string key, out T? save)
        where T : SaveableBase
    {
        var found = _allSaves.TryGetValue(key, out var registered);
        save = registered as T;
        return found;
    }

    public bool ContainsSave(string key) => _allSaves.ContainsKey(key);

    /// <summary>Whether another save holds this one's ID, or none may; it is then neither read nor written.</summary>
    internal bool IsIDTaken(SaveableBase save) =>
        (NamesAFile(save) && !IsPortable(save.ID)) || (_allSaves.TryGetValue(save.ID, out var owner) && owner != save);

    /// <summary>Only a top-level save has a file of its own; a package's saves are keys within the package's file.</summary>
    private bool NamesAFile(SaveableBase save) => save == Container || _saves.Contains(save);

    /// <summary>
    /// Whether an ID names one file on every system. The registry tells IDs apart as the systems that ignore case
    /// tell file names apart, and beyond A to Z they disagree: one takes the Kelvin sign for a k and an accented
    /// letter for its two-part spelling, the other does not, and Windows keeps device names such as CON for itself.
    /// </summary>
    private static bool IsPortable(string id)
    {
        var stem = id.Split('.')[0];
        return id.Length > 0 && id[0] != '.' && !id.EndsWith('.')
            && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
            && !WindowsDevices.Contains(stem.Length == 4 && char.IsAsciiDigit(stem[3]) ? stem[..3] + "#" : stem);
    }

    private bool LoadOrRecover(SaveableBase save)
    {
        try
        {
            // A folder is no file to the load, but no file can be written in its place either.
            return Directory.Exists(GetFilePath(save.ID)) ? throw new IOException("It is a folder.") : save.Load();
        }
        catch (Exception error)
            when (error is not UnreadableFileException && System.IO.Path.Exists(GetFilePath(save.ID)))
        {
            SetAside(save.ID, error);
            save.LoadDefault();
            save.SetLoadState(false);
            return false;
        }
    }

    // Within a pass this only gathers the save's file; outside one it writes it.
    private bool TrySave(SaveableBase save)
    {
        try
        {
            save.Save();
            return true;
        }
        catch (Exception error)
        {
            var pass = _pass == null ? "" : "A save pass was not written, and its files stay as before: ";
            ReportUnwritten($"{pass}{save.ID} could not be saved: {error.Message}");
            return false;
        }
    }

    private bool TryCommit(FileBatch pass)
    {
        try
        {
            pass.Commit();
        }
        catch (UnfinishedBatchException error)
        {
            ReportUnwritten($"A save pass could not be finished: {error.Message}");
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportUnwritten($"A save pass could not be written; its files stay as before: {error.Message}");
            return false;
        }

        if (_passFailure != null)
            Core.Log("Saves are written again", LogType.Info);
        _passFailure = null;
        return true;
    }

    private void ReportUnwritten(string cause)
    {
        if (cause != _passFailure)
            Core.Log(cause, LogType.Error);
        _passFailure = cause;
    }

    private void LogEvent(object message)
    {
        if (_logEvents)
            Core.Log(message, LogType.Info);
    }
}
