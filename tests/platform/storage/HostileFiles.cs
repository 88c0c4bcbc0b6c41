using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tumbleblade.Tests;

/// <summary>What a hostile or careless user puts in the user folder: FIFOs, links to devices, other users' files.</summary>
[SupportedOSPlatform("linux")]
public static class HostileFiles
{
    private const int Nobody = 65534;

    public static TheoryData<string> Kinds => ["fifo", "link to a fifo", "link to /dev/zero", "folder"];

    /// <summary>Puts a file of that kind in place of <paramref name="path"/>.</summary>
    public static void Put(string kind, string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "fifo":
                MakeFifo(path);
                break;
            case "link to a fifo":
                MakeFifo(path + ".fifo");
                File.CreateSymbolicLink(path, path + ".fifo");
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Runs <paramref name="action"/> as a user who may not read the file. Root reads everything, so for root this
    /// thread's file-system user becomes nobody's meanwhile, and the folders down to the file are opened to others.
    /// </summary>
    public static void AsAnotherUser(string folder, string file, Action action)
    {
        var mode = File.GetUnixFileMode(file);
        File.SetUnixFileMode(file, UnixFileMode.None);
        var isRoot = geteuid() == 0;
        if (isRoot)
        {
            var open = Path.GetDirectoryName(file)!;
            for (; open.StartsWith(folder, StringComparison.Ordinal); open = Path.GetDirectoryName(open)!)
                File.SetUnixFileMode(open, (UnixFileMode)Convert.ToInt32("755", 8));
            _ = setfsuid(Nobody);
            Assert.Equal(Nobody, setfsuid(Nobody));
        }

        try
        {
            action();
        }
        finally
        {
            if (isRoot)
                _ = setfsuid(0);
            File.SetUnixFileMode(file, mode);
        }
    }

    private static void MakeFifo(string path) =>
        Assert.True(mkfifo(path, Convert.ToUInt32("600", 8)) == 0, $"mkfifo failed: {Marshal.GetLastPInvokeError()}");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc")]
    private static extern uint geteuid();

    // Changes the file-system user of the calling thread alone, and gives the one before.
    [DllImport("libc")]
    private static extern int setfsuid(int user);
}
