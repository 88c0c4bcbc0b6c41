using System.IO;

namespace Tumbleblade.Platform;

/// <summary>
/// Holds a user folder for one copy of the game, so that two copies never write the same saves. The lock is the
/// system's own on an open file: it goes when its holder ends, also by a kill or a crash.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <returns>None while another holder has the folder.</returns>
    public static FolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FolderLock(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (held.GetType() == typeof(IOException))
        {
            return null;
        }
        catch (UnauthorizedAccessException denied)
        {
            // Another user's file, or a folder, in its place: not ours to replace.
            throw new UnreadableFileException(Path.Combine(folder, FileName), denied);
        }
    }

    public void Dispose() => _file.Dispose();
}
