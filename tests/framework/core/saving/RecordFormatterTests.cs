/*
 * Checks the game's record formatter against two independent implementations of the same binary
 * format: the class library's BinaryFormatter, wrapped by ReferenceFormatter, and NrbfDecoder.
 * Graphs from SampleRecord go out through one side and back through the other, so an error made
 * alike in both directions still shows. Other tests feed it older, renamed, foreign, too deep and
 * randomly damaged data, where reading must be refused with InvalidDataException. The Write and
 * Read helpers share one formatter and its Binder.
 */
using System.Formats.Nrbf;
using System.IO;
using Morvane.Runtime.Saving;
using Entry = Morvane.Runtime.Saving.AdaptableSave.Entry;

namespace Tumbleblade.Tests;

public sealed class RecordFormatterTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a Binder set in one test does
    /// not reach another.
    /// </summary>
    private readonly RecordFormatter _formatter = new();

    [Fact]
    public void TheReferenceFormatterReadsWhatWeWrite() =>
        SampleRecord.AssertIsGraph(ReferenceFormatter.Read(Write(SampleRecord.Graph())));

    [Fact]
    public void WeReadWhatTheReferenceFormatterWrites() =>
        SampleRecord.AssertIsGraph(Read(ReferenceFormatter.Write(SampleRecord.Graph())));

    [Fact]
    public void FilesCarryTheFixedClassMemberAndLibraryNames()
    {
        var root = NrbfDecoder.Decode(new MemoryStream(Write(SampleRecord.Graph())));
        var entry = (ClassRecord)((SZArrayRecord<SerializationRecord>)root).GetArray()[5]!;
        var record = entry.GetClassRecord("value")!;

        Assert.Equal(
            "Morvane.Runtime.Saving.AdaptableSave+Entry, "
            + "Morvane.Runtime, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            entry.TypeName.AssemblyQualifiedName);
        Assert.Equal(["key", "value"], entry.MemberNames);
        Assert.Equal(SampleRecord.StoredName, record.TypeName.FullName);
        Assert.Equal(["level", "crystals", "bonus"], record.MemberNames.Take(3));
        Assert.Equal(["x", "y", "z", "w"], record.GetClassRecord("rotation")!.MemberNames);
    }

    [Fact]
    public void TheShippedGamesFilesGoBothWaysThroughTheReferenceFormatterUnchanged()
    {
        using var host = TestHost.Shipped();
        var folder = Path.Combine(host.UserFolder, "saves", "save");
        Assert.True(host.RunUntil(() => Directory.Exists(folder) && Directory.GetFiles(folder).Length == 9, 10));

        foreach (var file in Directory.GetFiles(folder))
        {
            var bytes = File.ReadAllBytes(file);
            var theirs = ReferenceFormatter.Read(bytes);
            Assert.IsType<Entry[]>(theirs);
            // Equal bytes ask for more than equal values: the order of records, the object ids and
            // the names must match too.
            Assert.True(bytes.AsSpan().SequenceEqual(Write(theirs)), $"{file} as read by the reference");
            var rewritten = Write(Read(ReferenceFormatter.Write(theirs)));
            Assert.True(bytes.AsSpan().SequenceEqual(rewritten), $"{file} as written by it");
        }
    }

    [Fact]
    public void MembersThatAFileLacksTakeTheirAnnotationsAndItsExtraMembersAreSkipped()
    {
        // The older type is written under the sample's stored name, so it is read as a
        // SampleRecord. The missing level and crystals take 1 and 2 from their attributes, and
        // provided takes 41 from its provider. bonus has no annotation and ends as 0, not 9, so
        // the field initializers do not count.
        var record = (SampleRecord)Read(ReferenceFormatter.Write(new OlderRecord(), typeof(OlderRecord)));

        Assert.Equal((1, 2f, 41L), (record.level, record.crystals, record.provided));
        Assert.Equal((0, "kept"), (record.bonus, record.text));
    }

    [Fact]
    public void ABinderCanRenameALibraryButNotAdmitOtherTypes()
    {
        var renamed = ReferenceFormatter.Write(new SampleRecord(), library: "Former, Version=1.0.0.0");
        var foreign = ReferenceFormatter.Write(new Entry[] { new("key", new OlderRecord()) });
        // No binder is set yet, so an unknown library name is refused.
        Assert.Throws<InvalidDataException>(() => Read(renamed));
        Assert.Throws<InvalidDataException>(() => Read(foreign));
        Assert.Throws<NotSupportedException>(() => Write(new OlderRecord()));

        _formatter.Binder = new FixedBinder(typeof(SampleRecord));
        Assert.IsType<SampleRecord>(Read(renamed));
        // A binder's answer is checked as well: a type that is no save record is refused even when
        // the binder names it.
        _formatter.Binder = new FixedBinder(typeof(OlderRecord));
        Assert.Throws<InvalidDataException>(() => Read(renamed));
    }

    [Fact]
    public void BottomlessNestingAndHugeRunsOfNullsAreRefused()
    {
        var deep = new SampleRecord();
        for (var i = 0; i < 20_000; i++)
            deep = new SampleRecord { next = deep };
        // A stack overflow would end the test process, so the depth has to be refused with an
        // exception before the stack runs out.
        Assert.Throws<InvalidDataException>(() => Read(Write(deep)));

        // An object array of two billion elements, all given by one run of nulls.
        var count = BitConverter.GetBytes(2_000_000_000);
        // Only the 17-byte header is taken from a real stream. The array's length is a mere claim
        // in a few bytes, so it must be refused before memory is reserved for it.
        byte[] bomb = [.. Write("")[..17], 16, 1, 0, 0, 0, .. count, 14, .. count, 11];
        Assert.Contains("too large", Assert.Throws<InvalidDataException>(() => Read(bomb)).Message);
    }

    [Fact]
    public void MutatedFilesAreReadOrRefusedWithoutRunawayAllocation()
    {
        byte[][] originals = [Write(SampleRecord.Graph()), ReferenceFormatter.Write(SampleRecord.Graph())];
        var random = new Random(4);
        var refused = 0;
        for (var i = 0; i < 6000; i++)
        {
            var bytes = Mutate(originals[i % 2], random);
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (Record.Exception(() => Read(bytes)) is { } error)
            {
                Assert.IsType<InvalidDataException>(error);
                refused++;
            }

            // The limit of 32 << 20 is 32 MiB for one read on this thread, so a length claimed by
            // damaged bytes must not be allocated unchecked.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 20);
        }

        // At least 1000 refusals show that the mutations do damage, and at most 5999 of 6000 that
        // some input is still read.
        Assert.InRange(refused, 1000, 5999);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        // The margin of four keeps at + 4 inside the array for the four-byte overwrite. from may
        // lie before at, in which case the splice repeats bytes instead of dropping them.
        var at = random.Next(original.Length - 4);
        var from = random.Next(original.Length);
        return random.Next(5) switch
        {
            0 => original[..at],
            1 => [.. original[..at], .. original[from..]],
            2 => [.. original[..at], .. BitConverter.GetBytes(random.Next()), .. original[(at + 4)..]],
            3 => [.. original[..at], (byte)random.Next(18), .. original[(at + 1)..]],
            _ => [.. original[..at], (byte)(original[at] ^ (1 << random.Next(8))), .. original[(at + 1)..]],
        };
    }

    private byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        _formatter.Serialize(stream, root);
        return stream.ToArray();
    }

    private object Read(byte[] bytes) => _formatter.Deserialize(new MemoryStream(bytes));

    [Serializable]
    private sealed class OlderRecord
    {
        public string text = "kept";
        public Version dropped = new(1, 2);
    }

    private sealed class FixedBinder(Type type) : RecordBinder
    {
        public override Type BindToType(string assemblyName, string typeName) => type;
    }
}
