using System.IO;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesOutlastTheRunAndADamagedFileStartsAfresh()
    {
        using var host = new TestHost();
        Preferences.SetFloat("volume", 1.5f);
        host.Restart();
        Assert.Equal(1.5f, Preferences.GetFloat("volume"));

        host.Restart(meanwhile: () => File.WriteAllText(Path.Combine(host.UserFolder, "preferences.json"), "{ broken"));
        Assert.False(Preferences.Has("volume"));
        Assert.Single(host.Logged, entry => entry.Type == LogType.Warning);
    }

    [Fact]
    public void ACappedFileStaysUnderItsCapAndReportsAPlaceItCannotWrite()
    {
        using var folder = new TemporaryFolder();
        var file = new CappedFile(Path.Combine(folder.Path, "log.txt"), maxBytes: 100);
        for (var i = 0; i < 100; i++)
            Assert.True(file.TryAppendLine($"line {i}"));

        Assert.All(new DirectoryInfo(folder.Path).GetFiles(), part => Assert.InRange(part.Length, 1, 100));
        Assert.Equal("line 99", File.ReadLines(file.Path).Last());
        Assert.False(new CappedFile(Path.Combine(file.Path, "below-a-file.txt"), 100).TryAppendLine("lost"));
    }
}
