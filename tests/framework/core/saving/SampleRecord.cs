/*
 * Provides the record type and the object graph that the formatter tests write and read back.
 * Graph builds a new graph on each call, and AssertIsGraph builds another to compare the read one
 * with, so the written objects are not consulted. Values are compared by content, while the cycle
 * and the sharing are checked by object identity.
 */
using Morvane.Runtime.Saving;

namespace Tumbleblade.Tests;

/// <summary>A save record with one member of every kind that the format tells apart.</summary>
[Serializable]
[SaveRecord(StoredName)]
internal sealed class SampleRecord : AdaptableClass
{
    public const string StoredName = "Old.Place.Owner+Sample";

    /// <summary>
    /// The attribute's 1 is used when a file lacks the member, the initializer's 7 for a newly made
    /// object; as they differ, a test can tell which one applied.
    /// </summary>
    [AdaptedValue(1)] public int level = 7;
    [AdaptedValue(2)] public float crystals;
    public int bonus = 9;
    public long provided;
    public string? text;
    public string?[]? names;
    public int[][]? grid;
    public object?[]? mixed;
    public Vector3 position;
    public Quaternion rotation;
    public Vector3Int cell;
    public SampleRecord? next;

    [AdaptedValueProvider(nameof(provided))]
    private long Provide() => 41;

    /// <summary>Entries with shared references, a cycle, nulls, nested arrays and all three surrogates.</summary>
    public static AdaptableSave.Entry[] Graph()
    {
        // The text takes more than 127 bytes, so its length prefix needs more than one byte, and
        // the two nulls in a row in names can be stored as one run.
        var shared = new SampleRecord
        {
            level = 3,
            crystals = 1.5f,
            text = "Piñata ⚔ " + new string('x', 200),
            names = ["a", null, null, "a"],
            grid = [[1, 2], [], null!],
            mixed = [1, null, "b", 2.5f, new Vector3(7, 8, 9), new[] { true }],
            position = new Vector3(1, 2, 3),
            rotation = new Quaternion(4, 5, 6, 7),
            cell = new Vector3Int(-1, 0, 1),
        };
        // Closes a cycle of two records, so a reader must be able to refer to an object before its
        // members are complete.
        shared.next = new SampleRecord { next = shared };
        AdaptableSave.Entry[] nested = [new("inner", shared)];
        return
        [
            new("bool", true), new("int", -5), new("float", 0.25f), new("text", ""), new("none", null),
            new("record", shared), new("package", nested), new("vectors", new Vector3[] { new(1, 0, 0), new(0, 2, 0) }),
        ];
    }

    public static void AssertIsGraph(object root)
    {
        var entries = Assert.IsType<AdaptableSave.Entry[]>(root);
        var expected = Graph();
        Assert.Equal(expected.Select(entry => entry.key), entries.Select(entry => entry.key));
        Assert.Equal(expected[..5], entries[..5]);
        Assert.Equal(expected[7].value, entries[7].value);

        var (want, got) = ((SampleRecord)expected[5].value!, Assert.IsType<SampleRecord>(entries[5].value));
        Assert.Equal((want.level, want.crystals, want.bonus), (got.level, got.crystals, got.bonus));
        Assert.Equal(want.text, got.text);
        Assert.Equal((want.position, want.rotation, want.cell), (got.position, got.rotation, got.cell));
        Assert.Equal(want.names, got.names);
        Assert.Equal(want.grid, got.grid);
        Assert.Equal(want.mixed, got.mixed);
        Assert.Same(got, got.next!.next);
        // The nested entry must hold the very object of entry 5, not an equal copy.
        Assert.Same(got, Assert.IsType<AdaptableSave.Entry[]>(entries[6].value).Single().value);
    }
}
