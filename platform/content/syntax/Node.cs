namespace Tumbleblade.Platform;

/// <summary>An unchanging piece of parsed YAML that knows where it was written.</summary>
internal abstract class Node(string file, int line)
{
    public string File { get; } = file;
    public int Line { get; } = line;

    /// <summary>Whether nothing, or <c>~</c>, was written.</summary>
    public bool IsEmpty => this is ScalarNode { IsQuoted: false, Text: "" or "~" };

    public ContentMistake Mistake(string message) => new(File, Line, message);

    public string AsText() => (this as ScalarNode)?.Text ?? throw Mistake("expected a single value");

    public MapNode AsMap() =>
        this as MapNode ?? (IsEmpty ? new MapNode(this, []) : throw Mistake("expected a mapping"));

    /// <summary>The items of a list; any other value counts as a list of one, and an empty one as none.</summary>
    public IReadOnlyList<Node> AsItems() => this is ListNode list ? list.Items : IsEmpty ? [] : [this];
}
