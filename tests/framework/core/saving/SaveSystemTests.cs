/*
 * Runs the save system in a test host against real files and checks what reaches the disk and what
 * comes back. Each test gets its own host with the assets in Content, starts a system with Start,
 * and then works through value objects, SaveAll and LoadAll. A pass writes .tmp files, then a
 * record that lists them, then renames them into place; several tests build by hand the folder
 * that a pass cut short would leave, and check whether the next load or save finishes or drops it.
 * Further tests cover damaged and unreadable files, clashing IDs, triggers and slots.
 */
using System.IO;
using System.Runtime.Versioning;
using Morvane.Runtime.Saving;
using Entry = Morvane.Runtime.Saving.AdaptableSave.Entry;

namespace Tumbleblade.Tests;

public sealed class SaveSystemTests : IDisposable
{
    private const string Content = """
        assets:
          coins: { type: IntObject }
          speed: { type: FloatObject }
          title: { type: StringObject }
          twin: { type: IntObject }
          trigger: { type: EventObject }
          wallet: { type: AdaptableGenericSave, saveID: wallet, ints: { objectReference: t/coins, defaultValue: 5 } }
          usurper: { type: AdaptableGenericSave, saveID: wallet, ints: t/twin }
          lookalike: { type: AdaptableGenericSave, saveID: Wallet, ints: t/twin }
          kelvin: { type: AdaptableGenericSave, saveID: "\u212Aey", ints: t/twin }
          device: { type: AdaptableGenericSave, saveID: Com1.backup, ints: t/twin }
          blank: { type: AdaptableGenericSave, saveID: "", ints: t/twin }
          package:
            type: SavePackage
            saveID: package
            subSaves:
              pace: { type: AdaptableGenericSave, saveID: pace, floats: { objectReference: t/speed, defaultValue: 2 } }
              tag: { type: AdaptableGenericSave, saveID: "name tag", strings: { objectReference: t/title, defaultValue: Hi } }
          system: { type: SaveSystem, saveTriggers: t/trigger, saves: [t/wallet, t/package] }
          clashing: { type: SaveSystem, saves: [t/wallet, t/usurper] }
          clashingInCase: { type: SaveSystem, saves: [t/wallet, t/lookalike] }
          unlikeOnMac: { type: SaveSystem, saves: [t/wallet, t/kelvin] }
          unlikeOnWindows: { type: SaveSystem, saves: [t/wallet, t/device] }
          unnamed: { type: SaveSystem, saves: [t/wallet, t/blank] }
          disabled: { type: SaveSystem, enabled: false, saves: t/wallet }
        """;

    private readonly TestHost _host = new(("t", Content));

    /// <summary>
    /// Damage ranges from bytes that are no stream at all to well-formed files with the wrong
    /// content: a root that is no entry array, text where coins needs a number, and a key given
    /// twice.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "garbage", "not a save"u8.ToArray() },
        { "truncated", ReferenceFormatter.Write(new Entry[] { new("t/coins", 9) })[..^6] },
        { "wrong root", ReferenceFormatter.Write("text") },
        { "wrong value", ReferenceFormatter.Write(new Entry[] { new("t/coins", "nine") }) },
        { "repeated key", ReferenceFormatter.Write(new Entry[] { new("t/coins", 8), new("t/coins", 9) }) },
    };

    /// <summary>
    /// Looked up on each use instead of kept in a field, so a test that restarts the host asks for
    /// the asset afresh.
    /// </summary>
    private static IntObject Coins => Assets.Load<IntObject>("t/coins");

    private static FloatObject Speed => Assets.Load<FloatObject>("t/speed");

    private static StringObject Title => Assets.Load<StringObject>("t/title");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFirstLaunchTakesTheDefaultsAndAQuitKeepsWhatChanged()
    {
        Start();
        Assert.Equal((5, 2f, "Hi"), (Coins.Value, Speed.Value, Title.Value));
        Assert.Equal(
            "SaveSystem: Next Saves is loaded: |STATIC_CONTAINER WITH DEFAULT VALUE|wallet WITH DEFAULT VALUE|"
            + "package WITH DEFAULT VALUE|",
            _host.Logged.Single().Text.ReplaceLineEndings("|"));

        (Coins.Value, Speed.Value, Title.Value) = (12, 0.5f, "Bye");
        // The quit inside Restart runs a pass, and the handler comes before the store is written,
        // so its flag is in the file.
        SaveSystem.onBeforeSave += () => SaveSystem.Container.SetBool("seen", true);
        _host.Restart();
        Start();

        Assert.Equal((12, 0.5f, "Bye"), (Coins.Value, Speed.Value, Title.Value));
        Assert.True(SaveSystem.Container.GetBool("seen", false));
        Assert.True(Assets.Load<SaveableBase>("t/package/pace").SuccessfulyLoaded);
    }

    [Fact]
    public void ASubSaveThatAnOlderPackageLacksTakesItsDefaults()
    {
        // tag is missing from this package and gone belongs to no sub-save: the first takes its
        // default, the second is passed over.
        Entry[] pace = [new("t/speed", 7f)];
        Put("package", ReferenceFormatter.Write(new Entry[] { new("pace", pace), new("gone", 1) }));
        Start();

        Assert.Equal((7f, "Hi"), (Speed.Value, Title.Value));
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsKeptAsideAndOnlyItsSaveFallsBack(string damage, byte[] bytes)
    {
        var system = Start();
        (Coins.Value, Speed.Value) = (1, 3);
        system.SaveAll();
        // Speed is moved away from the saved 3, so finding 3 after the load proves that the
        // package was read although the wallet was not.
        Speed.Value = 0;
        // The second round finds .corrupt taken and must pick .corrupt.2, so the file kept earlier
        // is not overwritten.
        foreach (var suffix in new[] { ".corrupt", ".corrupt.2" })
        {
            Put("wallet", bytes);
            _host.Logged.Clear();
            system.LoadAll();

            Assert.Equal((5, 3f), (Coins.Value, Speed.Value));
            Assert.Equal(bytes, File.ReadAllBytes(PathOf("wallet") + suffix));
            Assert.True(_host.Logged.Count(entry => entry.Type == LogType.Warning) == 1, damage);
        }
    }

    [Fact]
    public void APassThatCannotWriteOneOfItsFilesWritesNoneAndIsReportedOnce()
    {
        var system = Start();
        system.SaveAll();
        // A folder in the place of the temporary file makes writing it fail.
        Directory.CreateDirectory(PathOf("package") + ".tmp");
        (Coins.Value, Speed.Value) = (99, 9);

        system.SaveAll();
        system.SaveAll();
        _host.ExpectError("A save pass could not be written");
        system.LoadAll();
        Assert.Equal((5, 2f), (Coins.Value, Speed.Value));

        // Once the folder can be written again, so can the pass, and a later failure is reported afresh.
        Directory.Delete(PathOf("package") + ".tmp");
        (Coins.Value, Speed.Value) = (99, 9);
        system.SaveAll();
        Directory.CreateDirectory(PathOf("package") + ".tmp");
        (Coins.Value, Speed.Value) = (7, 1);
        system.SaveAll();
        _host.ExpectError("A save pass could not be written");
        system.LoadAll();
        // 99 and 9 come from the one pass that worked; the failed pass with 7 and 1 left nothing.
        Assert.Equal((99, 9f), (Coins.Value, Speed.Value));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenKeepsTheWholePassFromTheDiskAndTheNextPassWritesIt()
    {
        var system = Start();
        system.SaveAll();
        var written = SaveFolderBytes();

        // The store comes first in every pass; the wallet and the package after it must not go to disk without it.
        (Coins.Value, Speed.Value) = (12, 4);
        // The formatter does not take a StringBuilder, so the store fails to serialize before a
        // file is touched.
        SaveSystem.Container.SetValue("odd", new System.Text.StringBuilder("no record"));
        system.SaveAll();
        system.SaveAll();
        Assert.Single(_host.Logged, entry => entry.IsError);
        _host.ExpectError("A save pass was not written, and its files stay as before: STATIC_CONTAINER could not be");
        Assert.Equal(written, SaveFolderBytes());
        // The failed passes leave the values in memory alone, so a later pass can still write
        // them.
        Assert.Equal((12, 4f), (Coins.Value, Speed.Value));

        SaveSystem.Container.DeleteValue("odd");
        system.SaveAll();
        Assert.Contains(_host.Logged, entry => entry.Text.Contains("Saves are written again"));
        system.LoadAll();
        Assert.Equal((12, 4f), (Coins.Value, Speed.Value));
    }

    [Fact]
    public void APassCutShortAfterItsRecordSaysSoAndTheNextPassFinishesIt()
    {
        var system = Start();
        system.SaveAll();
        File.Delete(PathOf("package"));
        // A folder that is not empty cannot be replaced by a rename, so the pass gets stuck after
        // its record is in place and the wallet is renamed.
        Directory.CreateDirectory(Path.Combine(PathOf("package"), "in the way"));
        (Coins.Value, Speed.Value) = (12, 4);

        system.SaveAll();
        _host.ExpectError("A save pass could not be finished");
        // The record and package.save.tmp stay, since the next pass needs them to finish. The
        // blocking folder is absent from the list because it holds files only.
        Assert.Equal(
            ["STATIC_CONTAINER.save", FileBatch.RecordName, "package.save.tmp", "wallet.save"], SaveFolderFiles());

        Directory.Delete(PathOf("package"), recursive: true);
        system.SaveAll();
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
        system.LoadAll();
        Assert.Equal((12, 4f), (Coins.Value, Speed.Value));
    }

    [Fact]
    public void APassWhoseRecordStandsIsFinishedBeforeTheNextPassComparesItsFiles()
    {
        var system = Start();
        system.SaveAll();

        // A pass whose wallet could not be put in place, written when the wallet held 40 coins; it holds 5 again.
        PutRaw("wallet.save.tmp", ReferenceFormatter.Write(new Entry[] { new("t/coins", 40) }));
        // A whole record lists one file name per line and closes with end. package.save has no
        // .tmp here, which counts as already renamed.
        PutRaw(FileBatch.RecordName, "wallet.save\npackage.save\nend\n"u8.ToArray());
        // Finishing comes first: the disk then holds 40, differs from the 5 in memory, and is
        // written again. Comparing first would find 5 on both sides, skip the wallet, and let the
        // old 40 replace it afterwards.
        system.SaveAll();
        system.LoadAll();

        Assert.Equal(5, Coins.Value);
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
    }

    [Fact]
    public void APassThatCannotBeFinishedIsLeftAsItIsAndNothingIsReadUntilItCanBe()
    {
        var system = Start();
        system.SaveAll();
        Entry[] pace = [new("t/speed", 6f)];
        PutRaw("wallet.save.tmp", ReferenceFormatter.Write(new Entry[] { new("t/coins", 40) }));
        PutRaw("package.save.tmp", ReferenceFormatter.Write(new Entry[] { new("pace", pace) }));
        PutRaw(FileBatch.RecordName, "wallet.save\npackage.save\nend\n"u8.ToArray());
        File.Delete(PathOf("package"));
        Directory.CreateDirectory(Path.Combine(PathOf("package"), "in the way"));
        (Coins.Value, Speed.Value) = (7, 1);

        // The load throws before it takes over a value, so those in memory stay. The wallet has
        // already been renamed, as the missing wallet.save.tmp below shows.
        var error = Assert.Throws<UnfinishedBatchException>(system.LoadAll);
        Assert.Equal(Path.Combine(SaveFolder, FileBatch.RecordName), error.Path);
        Assert.Equal((7, 1f), (Coins.Value, Speed.Value));
        Assert.Equal(
            ["STATIC_CONTAINER.save", FileBatch.RecordName, "package.save.tmp", "wallet.save"], SaveFolderFiles());

        // Nor does a pass in this run write over it.
        system.SaveAll();
        _host.ExpectError("A save pass could not be finished");
        Assert.Equal(
            ["STATIC_CONTAINER.save", FileBatch.RecordName, "package.save.tmp", "wallet.save"], SaveFolderFiles());

        Directory.Delete(PathOf("package"), recursive: true);
        system.LoadAll();
        Assert.Equal((40, 6f), (Coins.Value, Speed.Value));
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
    }

    /// <summary>The record is put in place whole by a rename, so one that is not whole was cut before any rename.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("wallet.save\npack")]
    [InlineData("wallet.save\npackage.save\n")]
    public void AStartDropsAPassWhoseRecordIsNotWholeAndKeepsThePassBefore(string record)
    {
        var system = Start();
        system.SaveAll();
        Entry[] pace = [new("t/speed", 6f)];
        PutRaw("wallet.save.tmp", ReferenceFormatter.Write(new Entry[] { new("t/coins", 40) }));
        PutRaw("package.save.tmp", ReferenceFormatter.Write(new Entry[] { new("pace", pace) }));
        // The three records are empty, cut inside a name, and complete but for the closing end
        // line. The last shows that a full list of names is not enough.
        PutRaw(FileBatch.RecordName, System.Text.Encoding.UTF8.GetBytes(record));

        system.LoadAll();
        Assert.Equal((5, 2f), (Coins.Value, Speed.Value));
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void ARecordThatMayNotBeReadStopsTheLoadAndItsPassIsLeftUntouched()
    {
        var system = Start();
        system.SaveAll();
        PutRaw("wallet.save.tmp", ReferenceFormatter.Write(new Entry[] { new("t/coins", 40) }));
        PutRaw(FileBatch.RecordName, "wallet.save\npackage.save\nend\n"u8.ToArray());
        var record = Path.Combine(SaveFolder, FileBatch.RecordName);

        // A record that exists but cannot be read may be whole, so it must not be treated as cut
        // short: the load stops and names the file, and both the record and wallet.save.tmp
        // remain.
        HostileFiles.AsAnotherUser(_host.UserFolder, record, () =>
            Assert.Equal(record, Assert.Throws<UnreadableFileException>(system.LoadAll).Path));
        Assert.Equal(
            ["STATIC_CONTAINER.save", FileBatch.RecordName, "package.save", "wallet.save", "wallet.save.tmp"],
            SaveFolderFiles());
    }

    [Fact]
    public void AStartFinishesAPassWhoseRecordIsInPlaceAndDropsOneWhoseRecordIsNot()
    {
        var system = Start();
        system.SaveAll();
        Entry[] pace = [new("t/speed", 6f)];
        var package = ReferenceFormatter.Write(new Entry[] { new("pace", pace) });

        // Cut short before its record was in place: nothing of it counts.
        PutRaw("wallet.save.tmp", ReferenceFormatter.Write(new Entry[] { new("t/coins", 40) }));
        PutRaw("package.save.tmp", package);
        system.LoadAll();
        Assert.Equal((5, 2f), (Coins.Value, Speed.Value));
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());

        // Cut short after its record and its first rename: the start finishes it before reading.
        Put("wallet", ReferenceFormatter.Write(new Entry[] { new("t/coins", 41) }));
        PutRaw("package.save.tmp", package);
        PutRaw(FileBatch.RecordName, "wallet.save\npackage.save\nend\n"u8.ToArray());
        system.LoadAll();
        Assert.Equal((41, 6f), (Coins.Value, Speed.Value));
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
    }

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    [SupportedOSPlatform("linux")]
    public void AFileThatIsNoPlainFileIsRefusedWithAWarningAndBlocksNothing(string kind)
    {
        var system = Start();
        Coins.Value = 3;
        system.SaveAll();
        HostileFiles.Put(kind, PathOf("wallet"));
        _host.Logged.Clear();

        system.LoadAll();
        Assert.Equal(5, Coins.Value);
        Assert.Single(_host.Logged, entry => entry.Type == LogType.Warning || entry.IsError);
        // The name must be usable again: the next pass writes the wallet, and the load returns its
        // 4.
        Coins.Value = 4;
        system.SaveAll();
        system.LoadAll();
        Assert.Equal(4, Coins.Value);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFileThatMayNotBeReadStopsTheLoadAndIsLeftUntouched()
    {
        var system = Start();
        Coins.Value = 3;
        system.SaveAll();
        var bytes = File.ReadAllBytes(PathOf("wallet"));

        // Contents that cannot be parsed are set aside, but a file that cannot be opened may be
        // intact, so the load stops instead of taking defaults that a later pass would write over
        // it.
        HostileFiles.AsAnotherUser(_host.UserFolder, PathOf("wallet"), () =>
            Assert.Equal(PathOf("wallet"), Assert.Throws<UnreadableFileException>(system.LoadAll).Path));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("wallet")));
        Assert.Equal(["STATIC_CONTAINER.save", "package.save", "wallet.save"], SaveFolderFiles());
    }

    [Fact]
    public void AValueOfTheWrongTypeInTheStoreReadsAsAbsentIsReportedOnceAndItsFileIsKeptAside()
    {
        var bytes = ReferenceFormatter.Write(new Entry[] { new("badge", 1.5f), new("title", "Hi"), new("seen", true) });
        Put("STATIC_CONTAINER", bytes);
        Start();

        // badge is stored as 1.5f, so asking for an integer gives the default 3 both times; the
        // second request must not warn again.
        Assert.Equal([3, 3], new[] { SaveSystem.Container.GetInt("badge", 3), SaveSystem.Container.GetInt("badge", 3) });
        Assert.Equal(("Hi", true), (SaveSystem.Container.GetString("title", ""), SaveSystem.Container.GetBool("seen", false)));
        Assert.False(SaveSystem.Container.HasValue("badge"));
        Assert.Single(_host.Logged, entry => entry.Type == LogType.Warning && entry.Text.Contains("badge holds a Single"));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("STATIC_CONTAINER") + ".corrupt"));
    }

    [Fact]
    public void OnlyTheFilesWhoseBytesChangedAreWrittenAgain()
    {
        var system = Start();
        system.SaveAll();
        // With the write times set far back, a rewrite shows even if it leaves the same bytes.
        var past = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string[] keys = ["STATIC_CONTAINER", "wallet", "package"];
        foreach (var key in keys)
            File.SetLastWriteTimeUtc(PathOf(key), past);

        Coins.Value = 6;
        system.SaveAll();

        Assert.Equal([past, past], keys.Except(["wallet"]).Select(key => File.GetLastWriteTimeUtc(PathOf(key))));
        Assert.NotEqual(past, File.GetLastWriteTimeUtc(PathOf("wallet")));
        Assert.Equal(keys.Length, Directory.GetFiles(Path.GetDirectoryName(PathOf("wallet"))!).Length);
    }

    /// <summary>
    /// An ID in other letter case names the same file where file names ignore case, and a Kelvin sign names the file
    /// of a k on macOS only; a device name names no file on Windows.
    /// </summary>
    [Theory]
    [InlineData("clashing", "wallet of usurper")]
    [InlineData("clashingInCase", "Wallet of lookalike")]
    [InlineData("unlikeOnMac", "\u212Aey of kelvin")]
    [InlineData("unlikeOnWindows", "Com1.backup of device")]
    [InlineData("unnamed", " of blank")]
    public void ASaveWhoseIdIsTakenIsNeitherReadNorWritten(string systemId, string clash)
    {
        var system = Start(systemId);
        _host.ExpectError($"The saveID {clash}");
        Coins.Value = 8;
        Assets.Load<IntObject>("t/twin").Value = 3;
        system.SaveAll();
        system.LoadAll();

        // Coins returning as 8 shows that the refused save did not write over wallet.save. Where
        // its ID gives another name, the list shows that no such file appeared.
        Assert.Equal((8, 3), (Coins.Value, Assets.Load<IntObject>("t/twin").Value));
        Assert.Equal(["STATIC_CONTAINER.save", "wallet.save"], SaveFolderFiles().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void SavesComeWithTriggersAndEveryTwoMinutesOfGameTime()
    {
        Start();
        var passes = 0;
        SaveSystem.onBeforeSave += () => passes++;
        _host.FrameSeconds = 0.1f;

        _host.Run(119);
        // Game time stands still at scale 0, so these 10 seconds do not count, while 119 and the
        // later 2 pass the 120-second mark. Losing focus does not save either.
        Time.Scale = 0;
        _host.Run(10);
        _host.Host.SetFocus(false);
        Assert.Equal(0, passes);

        Time.Scale = 1;
        _host.Run(2);
        Assets.Load<EventObject>("t/trigger").Invoke();
        // One pass comes from the timer and one from the trigger.
        Assert.Equal(2, passes);
    }

    [Fact]
    public void ADisabledSystemTouchesNothing()
    {
        var system = Start("disabled");
        SaveSystem.onBeforeSave += () => Assert.Fail("Raised while disabled.");
        system.SaveAll();

        // 0 instead of the wallet's default 5 shows that Init did not load the save.
        Assert.Equal(0, Coins.Value);
        Assert.False(Directory.Exists(system.RootSavePath));
    }

    [Fact]
    public void SlotsAreCopiedSwitchedAndDeletedApart()
    {
        var system = Start();
        Coins.Value = 1;
        system.SaveAll();
        // Slot 0 is copied to a new slot 1 and stays current, so the 2 goes to slot 0 and the 1
        // remains in the copy.
        Assert.True(system.CopySubFolder(0));
        Coins.Value = 2;
        system.SaveAll();

        system.ChangeSubFolder(9);
        // There is no slot 9, so the system ends on slot 1, the highest there is, and loads its
        // value.
        Assert.Equal((1, 1), (system.CurrentSubFolderId, Coins.Value));
        system.DeleteSubFolder(1);
        // Deleting the current slot leads back to slot 0 and loads it.
        Assert.Equal((0, 2), (system.CurrentSubFolderId, Coins.Value));
        system.DeleteAllSaves();
        Assert.False(system.SaveExists("wallet"));
    }

    /// <summary>
    /// Init loads the saves, or their defaults where no file exists, so files that a test wants
    /// found at the start must be put in place before this call.
    /// </summary>
    private static SaveSystem Start(string name = "system")
    {
        var system = Assets.Load<SaveSystem>($"t/{name}");
        system.Init();
        return system;
    }

    private string PathOf(string key) => Path.Combine(_host.UserFolder, "saves", "save", key + ".save");

    private void Put(string key, byte[] bytes) => AtomicFile.Write(PathOf(key), bytes);

    /// <summary>
    /// Plain writing needs the folder to exist, so callers run a pass first.
    /// </summary>
    private void PutRaw(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(SaveFolder, name), bytes);

    private string SaveFolder => Path.GetDirectoryName(PathOf("wallet"))!;

    private Dictionary<string, byte[]> SaveFolderBytes() =>
        SaveFolderFiles().ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(SaveFolder, name)));

    /// <summary>
    /// The order in which GetFiles lists files is not guaranteed. Ordinal sorting puts capitals
    /// first, which is why STATIC_CONTAINER.save leads the expected lists.
    /// </summary>
    private string[] SaveFolderFiles() =>
        [.. Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
