/*
 * Holds the entries as an ordered list, with lookup by exact key. Where and MergedWith build new
 * mappings and leave this one unchanged, so nodes can be shared between results.
 */
namespace Tumbleblade.Platform;

/// <summary>A YAML mapping, in the order written.</summary>
internal sealed class MapNode(string file, int line, IReadOnlyList<(ScalarNode Key, Node Value)> entries)
    : Node(file, line)
{
    public MapNode(Node origin, IReadOnlyList<(ScalarNode Key, Node Value)> entries)
        : this(origin.File, origin.Line, entries)
    {
    }

    public IReadOnlyList<(ScalarNode Key, Node Value)> Entries { get; } = entries;

    public Node? this[string key]
    {
        get
        {
            // The first entry wins if a key is repeated, and "tags" doesn't find an entry written
            // as "tags+".
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    /// <summary>
    /// Keys aren't searched, since parameters are replaced in values alone.
    /// </summary>
    private protected override bool FindParameterUse() => Entries.Any(entry => entry.Value.MayUseParameter);

    public static MapNode Of(string key, Node value) => new(value, [(new ScalarNode(value, key), value)]);

    public MapNode Where(Func<string, bool> keeps)
    {
        var kept = new List<(ScalarNode Key, Node Value)>(Entries.Count);
        foreach (var entry in Entries)
        {
            if (keeps(entry.Key.Text))
                kept.Add(entry);
        }

        return new MapNode(this, kept);
    }

    public MapNode Without(params string[] keys) => Where(key => Array.IndexOf(keys, key) < 0);

    /// <summary>Lays another mapping over this one: mappings merge, "key+" appends, and all else replaces.</summary>
    public MapNode MergedWith(MapNode over)
    {
        var merged = Entries.ToList();
        foreach (var (key, value) in over.Entries)
        {
            var name = key.Text.TrimEnd('+');
            // Laying "tags+: [b]" over "tags: [a]" gives "tags: [a, b]". With nothing to append
            // to, the entry keeps its plus, so it can still append when this result is laid over
            // another mapping.
            var index = merged.FindIndex(entry => entry.Key.Text.TrimEnd('+') == name);
            if (index < 0)
                merged.Add((key, value));
            else if (name != key.Text)
                merged[index] = (merged[index].Key, new ListNode(value, [.. merged[index].Value.AsItems(), .. value.AsItems()]));
            else
                merged[index] = (key, Merge(merged[index].Value, value));
        }

        return new MapNode(over, merged);
    }

    private static Node Merge(Node under, Node over)
    {
        if (under is not MapNode below || over is not MapNode above)
            return over;

        // A different type makes the old fields meaningless: "type: Ball" over "type: Box, size:
        // 2" leaves no size. The same type, or none, merges; a type over a mapping without one
        // replaces it.
        var startsAfresh = above["extends"] != null
            || above["type"] is ScalarNode type && type.Text != (below["type"] as ScalarNode)?.Text;
        return startsAfresh ? over : below.MergedWith(above);
    }
}
