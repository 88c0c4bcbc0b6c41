using System.IO;

namespace Tumbleblade.Platform;

/// <summary>Keeps a file that could not be read beside it, as <c>NAME.corrupt</c>, then <c>NAME.corrupt.2</c> and on.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file aside, or a folder that stands in its place; a FIFO or a device is not opened.</summary>
    /// <returns>Where it is now.</returns>
    public static string MoveAside(string path)
    {
        var keptAs = FreeName(path);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
            Directory.Move(path, keptAs);
        else
            File.Move(path, keptAs);
        return keptAs;
    }

    /// <summary>Copies the file aside, for one whose content stays in use.</summary>
    public static string CopyAside(string path)
    {
        var keptAs = FreeName(path);
        File.WriteAllBytes(keptAs, PlainFile.Read(path, long.MaxValue));
        return keptAs;
    }

    private static string FreeName(string path)
    {
        var keptAs = $"{path}.corrupt";
        for (var number = 2; Path.Exists(keptAs); number++)
            keptAs = $"{path}.corrupt.{number}";
        return keptAs;
    }
}
