namespace Tumbleblade.Platform;

/// <summary>An unchanging piece of parsed YAML that knows where it was written.</summary>
internal abstract class Node(string file, int line)
{
    // 0 until asked, then 1 where no parameter can be used and 2 where one may be.
    private int _parameterUse;

    public string File { get; } = file;
    public int Line { get; } = line;

    /// <summary>For a value worked out from a parameter: the template's place that used it.</summary>
    public Node? UsedAt { get; init; }

    /// <summary>
    /// Whether a <c>$</c> stands in a value anywhere within, where a parameter may be used. Templates are worked out
    /// anew for every object made from them, and most of their values use none.
    /// </summary>
    public bool MayUseParameter
    {
        get
        {
            if (_parameterUse == 0)
                _parameterUse = FindParameterUse() ? 2 : 1;
            return _parameterUse == 2;
        }
    }

    /// <summary>Whether nothing, or <c>~</c>, was written.</summary>
    public bool IsEmpty => this is ScalarNode { IsQuoted: false, Text: "" or "~" };

    /// <summary>A mistake at the place where the value was written, which is the parameter's for a worked-out value.</summary>
    public ContentMistake Mistake(string message) =>
        new(File, Line, UsedAt == null ? message : $"{message}, as used at {UsedAt.File}:{UsedAt.Line}");

    public string AsText() => (this as ScalarNode)?.Text ?? throw Mistake("expected a single value");

    public MapNode AsMap() =>
        this as MapNode ?? (IsEmpty ? new MapNode(this, []) : throw Mistake("expected a mapping"));

    /// <summary>The items of a list; any other value counts as a list of one, and an empty one as none.</summary>
    public IReadOnlyList<Node> AsItems() => this is ListNode list ? list.Items : IsEmpty ? [] : [this];

    private protected abstract bool FindParameterUse();
}
