using System.IO;

namespace Tumbleblade.Playtest;

/// <summary>A new, empty folder that goes with all it holds when disposed of.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumbleblade-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
