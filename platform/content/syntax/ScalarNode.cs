namespace Tumbleblade.Platform;

/// <summary>A single value. Arithmetic in it is worked out as soon as it holds no parameter.</summary>
internal sealed class ScalarNode(string file, int line, string text, bool isQuoted = false) : Node(file, line)
{
    public ScalarNode(Node origin, string text, bool isQuoted = false) : this(origin.File, origin.Line, text, isQuoted)
    {
    }

    public string Text { get; } = isQuoted ? text : Arithmetic.Fold(text);
    public bool IsQuoted { get; } = isQuoted;

    private protected override bool FindParameterUse() => Text.Contains('$');
}
