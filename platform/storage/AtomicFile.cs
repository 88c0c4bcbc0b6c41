using System.IO;

namespace Tumbleblade.Platform;

/// <summary>Replaces a file so that a kill or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Makes the folder if need be, and leaves a file alone that already holds these bytes.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == content.Length && content.SequenceEqual(File.ReadAllBytes(path)))
            return;

        file.Directory?.Create();
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
