/*
 * Manages the save slots, each a folder under the save root, and builds the paths that loading and
 * saving use. A slot's id is its index in _subFolders, and _currentSubFolderId picks the one in
 * use. Paths are built anew on each call, so changing that index redirects later reads and writes.
 * Switching or deleting a slot ends in LoadAll, which reads from the folder now current.
 */
using System.IO;

namespace Morvane.Runtime.Saving;

// The save root and its slot folders.
public sealed partial class SaveSystem
{
    public const string DEFAULT_SUB_FOLDER_NAME = "save";

    [Stored] private DirectorySettings _directorySettings = new();
    [Stored] private List<SubFolder> _subFolders = [new(DEFAULT_SUB_FOLDER_NAME)];
    [Stored] private int _currentSubFolderId;

    public string RootSavePath => _directorySettings.path;

    public string CurrentSavePath => GetSubFolderPath(_currentSubFolderId);

    public int CurrentSubFolderId => _currentSubFolderId;

    public string GetSubFolderPath(int subFolderId) => GetSubFolderPath(_subFolders[subFolderId]);

    public string GetSubFolderPath(string subFolderName) => _directorySettings.GetSubFolderPath(subFolderName);

    /// <summary>
    /// With the default settings, a file named profile in the first slot lies at
    /// /saves/save/profile.save under the user folder.
    /// </summary>
    public string GetFilePath(string fileName) =>
        _directorySettings.GetFilePath(_subFolders[_currentSubFolderId], fileName);

    public void AddSubFolder(string name) => _subFolders.Add(new SubFolder(name));

    public void AddSubFolder() => AddSubFolder(Core.GenerateUniqueName());

    public void ChangeSubFolder(int id)
    {
        // An id out of range moves to the nearest slot: with two slots, -1 gives 0 and 5 gives 1.
        // At least one slot must exist, as Clamp throws when its maximum is below its minimum.
        _currentSubFolderId = Math.Clamp(id, 0, _subFolders.Count - 1);
        LoadAll();
    }

    public void DeleteSubFolder(int id)
    {
        // The files go first, while id still names their folder in the list.
        DeleteSavesAt(GetSubFolderPath(id));
        _subFolders.RemoveAt(id);
        if (_subFolders.Count == 0)
            AddSubFolder(DEFAULT_SUB_FOLDER_NAME);
        // Clamps the index into the shortened list: with three slots and 2 current, removing 2
        // makes 1 current.
        ChangeSubFolder(_currentSubFolderId);
    }

    public bool CopySubFolder(int id)
    {
        // The new slot goes last, so id still names the source and Count - 1 the copy.
        AddSubFolder();
        var source = GetSubFolderPath(id);
        if (!Core.FolderExists(source))
            return false;

        Core.CopyFolderWithFiles(source, GetSubFolderPath(_subFolders.Count - 1));
        return true;
    }

    public void DeleteCurrentSave() => DeleteSavesAt(CurrentSavePath);

    public void DeleteAllSaves() => DeleteSavesAt(RootSavePath);

    /// <summary>Values in memory stay, so the next save pass writes every file again.</summary>
    public void DeleteSavesAt(string path)
    {
        if (!Core.FolderExists(path))
            return;

        _stringBuilder.Clear().Append("Next save files was deleted:\n");
        foreach (var file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
            _stringBuilder.Append(file).Append('\n');
        LogEvent(_stringBuilder);
        Directory.Delete(path, recursive: true);
    }

    /// <summary>The save root.</summary>
    public sealed class Path
    {
        public const string SAVE_FOLDER = "/saves/";

        [Stored(Short = true)] private PathType _type;

        public enum PathType
        {
            PersistentDataPath,
        }

        public static implicit operator string(Path path) => path._type == PathType.PersistentDataPath
            ? Application.UserFolder + SAVE_FOLDER
            : throw new InvalidOperationException("Save path not found");
    }

    /// <summary>The folder of one save slot.</summary>
    public sealed class SubFolder(string name)
    {
        [Stored(Short = true)] private string _name = name;

        public SubFolder()
            : this(DEFAULT_SUB_FOLDER_NAME)
        {
        }

        public static implicit operator string(SubFolder folder) => folder._name;
    }
}
