using System.IO;
using System.Text;

namespace Tumbleblade.Platform;

/// <summary>A text file that grows line by line. When it is full it replaces <c>NAME.old</c> and starts again.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    public string Path { get; } = path;

    /// <summary>
    /// False when the file cannot be written: a log must never stop the game. Every line within ends with a line feed
    /// alone, so that the file is the same on every system, where a stack trace ends its lines with the system's own.
    /// </summary>
    public bool TryAppendLine(string line)
    {
        var text = line.ReplaceLineEndings("\n") + "\n";
        try
        {
            var file = new FileInfo(Path);
            file.Directory?.Create();
            var target = file.LinkTarget == null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            if (file.Exists && target is FileInfo { Exists: true, Length: 0 })
            {
                // An empty entry may be a pipe or a device, which an append would wait on for ever. Nothing is lost by
                // putting a plain file in its place, and a rename does so without opening it.
                File.WriteAllText(Path + ".tmp", text);
                File.Move(Path + ".tmp", Path, overwrite: true);
                return true;
            }

            if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(text) > maxBytes)
                File.Move(Path, Path + ".old", overwrite: true);
            File.AppendAllText(Path, text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
