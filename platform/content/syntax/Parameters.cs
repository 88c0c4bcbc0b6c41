using System.Text.RegularExpressions;

namespace Tumbleblade.Platform;

/// <summary>Named values that take the place of <c>$name</c>. Names that it does not hold are left standing.</summary>
internal sealed partial class Parameters
{
    private readonly Dictionary<string, Node> _values = [];

    [GeneratedRegex(@"\$([a-z][A-Za-z0-9]*)(?:\.([a-z][A-Za-z0-9]*))?")]
    private static partial Regex Use { get; }

    /// <summary>The first <c>$name</c> that is still standing in a value.</summary>
    public static string? FindUnresolved(ScalarNode node) =>
        !node.IsQuoted && node.Text.Contains('$') && Use.Match(node.Text) is { Success: true } use ? use.Value : null;

    public void Set(string name, Node value) => _values[name] = value;

    /// <summary>A piece that uses no parameter comes back as the same node, so assets made from it stay shared.</summary>
    public Node Apply(Node node) => node switch
    {
        { MayUseParameter: false } => node,
        ScalarNode scalar => ApplyToScalar(scalar),
        ListNode list => ApplyToList(list),
        _ => Apply((MapNode)node),
    };

    public MapNode Apply(MapNode map)
    {
        if (!map.MayUseParameter)
            return map;

        var entries = new List<(ScalarNode Key, Node Value)>();
        foreach (var (key, value) in map.Entries)
        {
            var result = Apply(value);
            if (result == value || !result.IsEmpty || key.Text == "if")
                entries.Add((key, result));
        }

        return entries.SequenceEqual(map.Entries) ? map : new MapNode(map, entries);
    }

    private ListNode ApplyToList(ListNode list)
    {
        var items = new List<Node>();
        foreach (var item in list.Items)
        {
            var result = Apply(item);
            if (result == item || !result.IsEmpty)
                items.Add(result);
        }

        return items.SequenceEqual(list.Items) ? list : new ListNode(list, items);
    }

    private Node ApplyToScalar(ScalarNode scalar)
    {
        var first = Use.Match(scalar.Text);
        if (first.Length == scalar.Text.Length)
            return Look(first, scalar) ?? scalar;

        var isUnset = false;
        Node? written = null;
        var text = Use.Replace(scalar.Text, use =>
        {
            var value = Look(use, scalar);
            isUnset |= value is { IsEmpty: true };
            written ??= value;
            return value == null ? use.Value : Inline(value.AsText());
        });
        if (isUnset)
            return new ScalarNode(scalar, "");

        // A mistake in the result is most likely in the value given, so it is reported there.
        return written == null
            ? new ScalarNode(scalar, text, scalar.IsQuoted)
            : new ScalarNode(written, text, scalar.IsQuoted) { UsedAt = scalar.UsedAt ?? scalar };
    }

    /// <summary>Arithmetic that still waits for a parameter goes into other arithmetic in brackets.</summary>
    private static string Inline(string text) => text.StartsWith('=') ? $"({text[1..]})" : text;

    private Node? Look(Match use, Node where)
    {
        if (!_values.TryGetValue(use.Groups[1].Value, out var value))
            return null;
        if (!use.Groups[2].Success)
            return value;

        var part = use.Groups[2].Value;
        return (value, Array.IndexOf(["x", "y", "z", "w"], part)) switch
        {
            (MapNode map, _) when map[part] is { } entry => entry,
            (ListNode list, >= 0 and var axis) => axis < list.Items.Count ? list.Items[axis] : new ScalarNode(where, "0"),
            (ScalarNode, >= 0) => value,
            _ => throw where.Mistake($"'{use.Value}' names no part of that parameter"),
        };
    }
}
