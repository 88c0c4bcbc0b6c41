using System.IO;

namespace Tumbleblade.Platform;

/// <summary>
/// Reads a file of the user folder only when it is a plain file: opening a FIFO waits for a writer that never comes,
/// and a device such as /dev/zero never ends. Such files, and links to them, report no length, so an empty file counts
/// with them.
/// </summary>
public static class PlainFile
{
    /// <exception cref="InvalidDataException">The file is empty, is no plain file, or holds more than the bytes allowed.</exception>
    /// <exception cref="UnreadableFileException">This user may not read it.</exception>
    /// <exception cref="IOException">It could not be read for another reason, such as a link that leads nowhere.</exception>
    public static byte[] Read(string path, long maxBytes)
    {
        try
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget == null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            if (target is not FileInfo { Exists: true, Length: > 0 and var length })
                throw new InvalidDataException("It is empty, or it is no plain file.");
            if (length > maxBytes)
                throw new InvalidDataException($"It holds more than {maxBytes} bytes.");

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var bytes = new byte[length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new UnreadableFileException(path, denied);
        }
    }
}
