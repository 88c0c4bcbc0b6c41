/*
 * Builds a tree of scalar, list and map nodes from YamlDotNet's event stream by recursive descent.
 * TryRead checks the frame of stream and document and starts ReadNode, which calls ReadItems or
 * ReadEntries for what a node holds, and these call it back. Both take the closing event too, so
 * the parser stands at the next sibling when they return. Problems travel up as exceptions, which
 * TryRead turns into a mistake with a line.
 */
using System.IO;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tumbleblade.Platform;

/// <summary>Parses one YAML file into nodes.</summary>
internal sealed class YamlReader(string file, Parser parser)
{
    private readonly Dictionary<AnchorName, Node> _anchors = [];

    public static Node? TryRead(string file, byte[] bytes, out ContentMistake? mistake)
    {
        var parser = new Parser(new StreamReader(new MemoryStream(bytes)));
        mistake = null;
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new MapNode(file, 1, []);

            var root = new YamlReader(file, parser).ReadNode();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            mistake = new ContentMistake(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up like this on a bracket that is never closed.
            mistake = new ContentMistake(file, (int)(parser.Current?.Start.Line ?? 1), "the YAML is malformed");
        }
        catch (ContentMistake found)
        {
            mistake = found;
        }

        return null;
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentMistake(file, (int)alias.Start.Line, $"there is no anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        // A literal or folded block counts as quoted as well, so its text is not worked out as
        // arithmetic. The last arm takes mappings, since aliases are dealt with above.
        Node node = start switch
        {
            Scalar scalar => new ScalarNode(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new ListNode(file, line, ReadItems()),
            _ => new MapNode(file, line, ReadEntries()),
        };
        // Registered only after its content is read, so an alias inside the node cannot reach it.
        // A later alias gets this same node, not a copy.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private List<Node> ReadItems()
    {
        var items = new List<Node>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    private List<(ScalarNode Key, Node Value)> ReadEntries()
    {
        var entries = new List<(ScalarNode Key, Node Value)>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            var name = key.AsText();
            if (entries.Exists(entry => entry.Key.Text == name))
                throw key.Mistake($"'{name}' is given twice");
            entries.Add(((ScalarNode)key, ReadNode()));
        }

        return entries;
    }
}
