/*
 * Checks how preferences, remote values, saves, growing files and folder locks behave when their
 * files are damaged, unreadable, half written or no plain files. The tests of the game's start use
 * a TestHost: they change the user folder in the meanwhile callback of Restart, then look at the
 * log, the exception and the files left behind. The others use CappedFile and FolderLock directly
 * in a TemporaryFolder. HostileFiles supplies the awkward files, for Linux alone.
 */
using System.IO;
using System.Runtime.Versioning;
using Tumbleblade.Platform.Services;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesOutlastTheRunAndADamagedFileIsKeptAsideAndReportedAsTheGameStarts()
    {
        using var host = new TestHost();
        Preferences.SetFloat("volume", 1.5f);
        host.Restart();
        Assert.Equal(1.5f, Preferences.GetFloat("volume"));

        var path = Path.Combine(host.UserFolder, "preferences.json");
        // The damage is done between two runs, so that the ending run cannot write over it and the
        // next one has to read it.
        host.Restart(meanwhile: () => File.WriteAllText(path, "{ broken"));
        Assert.Single(host.Logged, entry => entry.Type == LogType.Warning && entry.Text.Contains("preferences.json.corrupt"));
        Preferences.SetInt("speed", 2);
        host.Restart();

        // Nothing is rescued from the damaged file, so the volume is gone, while the new value is
        // saved normally. The copy set aside must survive that save unchanged.
        Assert.Equal((false, 2), (Preferences.Has("volume"), Preferences.GetInt("speed")));
        Assert.Equal("{ broken", File.ReadAllText(path + ".corrupt"));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    [SupportedOSPlatform("linux")]
    public void SettingsThatAreNoPlainFileAreRefusedWithAWarningAndBlockNothing(string kind)
    {
        using var host = new TestHost();
        // Opening a FIFO to read waits for a writer, and /dev/zero never ends, so a plain read
        // would hang the start.
        host.Restart(meanwhile: () => HostileFiles.Put(kind, Path.Combine(host.UserFolder, "preferences.json")));
        Assert.Single(host.Logged, entry => entry.Type == LogType.Warning);
        // The refused file must not stand in the way of saving either: the new value has to last
        // through another restart.
        Preferences.SetInt("speed", 2);
        host.Restart();
        Assert.Equal(2, Preferences.GetInt("speed"));
    }

    /// <summary>A folder in its place is no file, as for any missing remote values, and the game writes none.</summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("link to a fifo")]
    [InlineData("link to /dev/zero")]
    [SupportedOSPlatform("linux")]
    public void RemoteValuesThatAreNoPlainFileAreRefusedWithAWarningAndBlockNothing(string kind)
    {
        using var host = new TestHost();
        var remote = Path.Combine(host.UserFolder, "remote-config.json");
        HostileFiles.Put(kind, remote);
        // Warnings from the host's own start are dropped, so that the single one expected comes
        // from Refresh.
        host.Logged.Clear();
        new RemoteConfigFile(remote).Refresh();
        Assert.Single(host.Logged, entry => entry.Type == LogType.Warning && entry.Text.Contains("remote-config.json"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void PreferencesThatMayNotBeReadStopTheStartAndAreLeftUntouched()
    {
        using var host = new TestHost();
        Preferences.SetInt("speed", 2);
        // The restart makes sure the preferences are on disk before their permissions are taken
        // away.
        host.Restart();
        var path = Path.Combine(host.UserFolder, "preferences.json");

        // For root, AsAnotherUser changes the user of the calling thread alone, so this works as
        // long as Restart reads the preferences on that same thread.
        HostileFiles.AsAnotherUser(host.UserFolder, path, () =>
            Assert.Equal(path, Assert.Throws<UnreadableFileException>(() => host.Restart()).Path));
        // Starting with empty preferences instead would risk saving them over the user's values,
        // hence the exception and the unchanged text.
        Assert.Equal("{\"speed\":\"2\"}", File.ReadAllText(path));
    }

    [Fact]
    public void SavesLeftHalfWrittenStopTheStartAndAreLeftAsTheyAre()
    {
        using var host = TestHost.WithoutScene();
        var saves = Path.Combine(host.UserFolder, "saves", "save");
        string[] files = [FileBatch.RecordName, "progress.save.tmp", "settings.save.tmp"];

        // The settings are in place and the progress cannot be: a start must read neither as the game's state.
        var error = Assert.Throws<UnfinishedBatchException>(() => host.Restart(meanwhile: () =>
        {
            // The file has to go before a folder can take its name. The folder inside keeps it
            // from being empty, so the new progress cannot simply replace it.
            File.Delete(Path.Combine(saves, "progress.save"));
            Directory.CreateDirectory(Path.Combine(saves, "progress.save", "in the way"));
            // The record names settings first, so that file is moved into place before progress
            // fails.
            File.WriteAllText(Path.Combine(saves, files[0]), "settings.save\nprogress.save\nend\n");
            foreach (var file in files.Skip(1))
                File.WriteAllText(Path.Combine(saves, file), "new");
        }));

        Assert.Equal(Path.Combine(saves, FileBatch.RecordName), error.Path);
        // The record and the waiting progress must remain, so the batch can still be finished. The
        // last entry is skipped because the settings have left their temporary name.
        Assert.All(files.SkipLast(1), file => Assert.True(File.Exists(Path.Combine(saves, file))));
        Assert.Equal("new", File.ReadAllText(Path.Combine(saves, "settings.save")));
    }

    /// <summary>The log and the analytics journal are appended to; an append to a pipe would wait for a reader.</summary>
    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    [SupportedOSPlatform("linux")]
    public void AGrowingFileThatIsNoPlainFileBlocksNothing(string kind)
    {
        using var folder = new TemporaryFolder();
        var file = new CappedFile(Path.Combine(folder.Path, "log.txt"), maxBytes: 100);
        HostileFiles.Put(kind, file.Path);

        var written = file.TryAppendLine("first");

        // A FIFO or a link is replaced by a plain file, shown by the missing link target, and so
        // nothing is written through to what the link pointed at. A folder is not replaced, and
        // the append reports false.
        Assert.Equal(kind != "folder", written);
        if (written)
            Assert.Equal(("first\n", null), (File.ReadAllText(file.Path), new FileInfo(file.Path).LinkTarget));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFolderInPlaceOfTheLockIsNamedAndLeftAlone()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, FolderLock.FileName);
        HostileFiles.Put("folder", path);
        // TryTake gives null when someone else holds the folder, so a lock that cannot be opened
        // must throw instead of looking like a second holder.
        Assert.Equal(path, Assert.Throws<UnreadableFileException>(() => FolderLock.TryTake(folder.Path)).Path);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void AFolderIsHeldByOneHolderAtATime()
    {
        using var folder = new TemporaryFolder();
        // The block's end releases the first lock; until then a second attempt fails even within
        // the same process, while another folder is unaffected.
        using (var first = FolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(folder.Path));
            using var other = new TemporaryFolder();
            using var elsewhere = FolderLock.TryTake(other.Path);
            Assert.NotNull(elsewhere);
        }

        using var again = FolderLock.TryTake(folder.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void ACappedFileStaysUnderItsCapAndReportsAPlaceItCannotWrite()
    {
        using var folder = new TemporaryFolder();
        var file = new CappedFile(Path.Combine(folder.Path, "log.txt"), maxBytes: 100);
        // The lines come to 10 · 7 + 90 · 8 = 790 bytes with their line feeds, so the cap of 100
        // is passed several times and older lines must give way.
        for (var i = 0; i < 100; i++)
            Assert.True(file.TryAppendLine($"line {i}"));

        Assert.All(new DirectoryInfo(folder.Path).GetFiles(), part => Assert.InRange(part.Length, 1, 100));
        Assert.Equal("line 99", File.ReadLines(file.Path).Last());
        // A path below a file can never be created, and that must come back as false, not as an
        // exception.
        Assert.False(new CappedFile(Path.Combine(file.Path, "below-a-file.txt"), 100).TryAppendLine("lost"));
    }

    /// <summary>A stack trace on Windows ends its lines with a carriage return and a line feed.</summary>
    [Fact]
    public void ACappedFileEndsEveryLineWithALineFeedAlone()
    {
        using var folder = new TemporaryFolder();
        var file = new CappedFile(Path.Combine(folder.Path, "log.txt"), maxBytes: 100);
        file.TryAppendLine("Error: lost\r\n   at One()\r\n   at Two()");
        file.TryAppendLine("Info: next");

        // Both texts take 47 bytes, well under the cap, so the whole file can be compared. The
        // carriage returns inside the first text must go as well.
        Assert.Equal("Error: lost\n   at One()\n   at Two()\nInfo: next\n", File.ReadAllText(file.Path));
    }
}
