/*
 * Keeps the items in order and takes its place in the file from another node when it is built
 * while reading.
 */
namespace Tumbleblade.Platform;

/// <summary>A YAML sequence.</summary>
internal sealed class ListNode(string file, int line, IReadOnlyList<Node> items) : Node(file, line)
{
    public ListNode(Node origin, IReadOnlyList<Node> items) : this(origin.File, origin.Line, items)
    {
    }

    public IReadOnlyList<Node> Items { get; } = items;

    private protected override bool FindParameterUse() => Items.Any(item => item.MayUseParameter);
}
