using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Tumbleblade.Platform;

/// <summary>
/// Replaces several files of one folder as one, so that after a kill or a power cut at any moment the next reader
/// finds every file as the last finished batch left it. Every changed file is written and flushed as <c>NAME.tmp</c>;
/// then a record that names them is put in place, the temporary files are renamed over their files, the folder is
/// flushed and the record removed. <see cref="Recover"/> finishes a batch whose record is in place and drops one whose
/// record is not; a batch that it cannot finish stays as it is, record and all, for a later try. Each file keeps its
/// name and its bytes, so that it can still be read alone.
/// </summary>
public sealed class FileBatch(string folder)
{
    public const string RecordName = "batch.commit";

    private const string Temporary = ".tmp";
    private const string RecordEnd = "end";

    private readonly List<(string Name, byte[] Content)> _files = [];

    public string Folder { get; } = folder;

    /// <param name="name">A file name within the folder.</param>
    public void Add(string name, byte[] content)
    {
        if (!IsPlainName(name))
            throw new ArgumentException($"'{name}' names no file directly in the folder.", nameof(name));

        _files.RemoveAll(file => file.Name == name);
        _files.Add((name, content));
    }

    /// <summary>Writes the files whose bytes differ from those on disk; a failure leaves every file as it was.</summary>
    /// <returns>How many files were written.</returns>
    /// <exception cref="UnfinishedBatchException">
    /// An earlier batch, or this one once its record was in place, could not be finished.
    /// </exception>
    public int Commit()
    {
        // An earlier batch that stands changes what is on disk, and so what this one must write.
        var record = PathOf(RecordName);
        if (File.Exists(record))
            Recover(Folder);

        var changed = _files.Where(file => !Holds(PathOf(file.Name), file.Content)).ToList();
        _files.Clear();
        if (changed.Count == 0)
            return 0;

        Directory.CreateDirectory(Folder);
        try
        {
            foreach (var (name, content) in changed)
                WriteFlushed(PathOf(name) + Temporary, content);

            // One file needs no record: its rename alone is the commit.
            if (changed.Count > 1)
            {
                var text = string.Join('\n', changed.Select(file => file.Name).Append(RecordEnd)) + "\n";
                WriteFlushed(record + Temporary, Encoding.UTF8.GetBytes(text));
                File.Move(record + Temporary, record, overwrite: true);
                FlushFolder(Folder);
            }
        }
        catch
        {
            foreach (var (name, _) in changed)
                TryDelete(PathOf(name) + Temporary);
            TryDelete(record + Temporary);
            throw;
        }

        // From here on the batch stands: what a failure leaves undone, the next Recover finishes.
        try
        {
            foreach (var (name, _) in changed)
                File.Move(PathOf(name) + Temporary, PathOf(name), overwrite: true);
            FlushFolder(Folder);
            if (changed.Count > 1)
            {
                File.Delete(record);
                FlushFolder(Folder);
            }
        }
        catch (Exception error) when (changed.Count > 1 && IsFileError(error))
        {
            throw new UnfinishedBatchException(record, error);
        }

        return changed.Count;
    }

    /// <summary>
    /// Finishes a batch that was cut short after its record was in place, and drops any other temporary file. A record
    /// that is not whole was never put in place by a finished write, so no file of its batch has replaced another yet.
    /// </summary>
    /// <returns>How many files an unfinished batch replaced.</returns>
    /// <exception cref="UnfinishedBatchException">The batch's files could not all be put in place.</exception>
    /// <exception cref="UnreadableFileException">This user may not read the record.</exception>
    /// <exception cref="IOException">A finished batch's record, or a stray temporary file, could not be removed.</exception>
    public static int Recover(string folder)
    {
        if (!Directory.Exists(folder))
            return 0;

        var finished = 0;
        var record = Path.Combine(folder, RecordName);
        if (File.Exists(record))
        {
            try
            {
                // A temporary file that the record names and that is gone was put in place before the cut.
                foreach (var name in ReadRecord(record))
                {
                    var path = Path.Combine(folder, name);
                    if (!File.Exists(path + Temporary))
                        continue;

                    File.Move(path + Temporary, path, overwrite: true);
                    finished++;
                }

                FlushFolder(folder);
            }
            catch (Exception error) when (error is not UntouchableFileException && IsFileError(error))
            {
                throw new UnfinishedBatchException(record, error);
            }

            // Every file of the batch now stands, so a record that cannot be removed leaves nothing mixed: it only keeps
            // the next batch from being written until it can be.
            File.Delete(record);
        }

        var strays = Directory.GetFiles(folder, "*" + Temporary).Order(StringComparer.Ordinal).ToArray();
        foreach (var stray in strays)
            File.Delete(stray);
        if (finished > 0 || strays.Length > 0)
            FlushFolder(folder);
        return finished;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or ".." or RecordName) && Path.GetFileName(name) == name
        && !name.EndsWith(Temporary, StringComparison.Ordinal);

    // A record is whole when its last line says so; one that is not, or is empty, names nothing, and its batch is
    // dropped.
    private static IEnumerable<string> ReadRecord(string record)
    {
        byte[] bytes;
        try
        {
            bytes = PlainFile.Read(record, 1 << 16);
        }
        catch (InvalidDataException)
        {
            return [];
        }

        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        return lines is [.. var names, RecordEnd, ""] ? names.Where(IsPlainName) : [];
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool Holds(string path, byte[] content)
    {
        var file = new FileInfo(path);
        return file is { Exists: true, LinkTarget: null } && file.Length == content.Length
            && content.AsSpan().SequenceEqual(PlainFile.Read(path, content.Length));
    }

    private static void WriteFlushed(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    // A rename reaches the disk with its folder. Windows has no call to flush a folder, and journals its renames.
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var descriptor = NativeFiles.open(folder, 0);
        if (descriptor < 0)
            return;

        _ = NativeFiles.fsync(descriptor);
        _ = NativeFiles.close(descriptor);
    }

    private static class NativeFiles
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc")]
        public static extern int close(int descriptor);
    }
}
