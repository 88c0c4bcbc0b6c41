/*
 * Holds the colour and layer names that content may use and turns nodes into colours, layers and
 * masks. TryRead fills the tables from the two files, and the other methods look names up in
 * whatever has been taken in so far, so the files have to be read before values that use their
 * names.
 */
using System.Globalization;

namespace Tumbleblade.Platform;

/// <summary>The names of colours and layers, from <c>palette.yaml</c> and <c>layers.yaml</c>.</summary>
internal sealed class Vocabulary
{
    private readonly Dictionary<string, Color> _colors = [];
    /// <summary>
    /// A name's position is its layer number, with "default" at 0, so reordering the names in the
    /// file renumbers the layers.
    /// </summary>
    private readonly List<string> _layers = ["default"];

    /// <summary>Takes the file in if it is one of the two.</summary>
    public bool TryRead(string id, MapNode root, ErrorList errors)
    {
        if (id is not ("palette" or "layers"))
            return false;

        // The id alone decides the result: a broken file is noted in the errors and still counts
        // as taken in.
        errors.Attempt(root, () =>
        {
            var body = root[id] ?? throw root.Mistake($"expected the key '{id}'");
            if (id == "layers")
                ReadLayers(body);
            else
                ReadPalette(body.AsMap());
        });
        return true;
    }

    public Layer? FindLayer(string name) => _layers.IndexOf(name) is var index and >= 0 ? new Layer(index) : default(Layer?);

    public Layer ReadLayer(Node node) =>
        FindLayer(node.AsText()) ?? throw node.Mistake($"there is no layer '{node.AsText()}' in layers.yaml");

    /// <summary>
    /// A single name counts as a list of one, and an empty node has no items and leaves the mask at
    /// 0.
    /// </summary>
    public LayerMask ReadMask(Node node) => node is ScalarNode { Text: "all" }
        ? LayerMask.All
        : node.AsItems().Aggregate(0, (bits, item) => bits | LayerMask.Of(ReadLayer(item)));

    public Color ReadColor(Node node)
    {
        // "red 50%" splits into "red" and "50%". A palette name is tried before a hex colour, so
        // it wins where both would fit.
        var words = node.AsText().Split(' ', 2, StringSplitOptions.TrimEntries);
        if (!_colors.TryGetValue(words[0], out var color) && !Color.TryParseHex(words[0], out color))
            throw node.Mistake($"'{words[0]}' is neither in palette.yaml nor a hex colour");
        if (words.Length == 1)
            return color;

        // The opacity scales the colour's own alpha: 50% of a colour with alpha 0.8 gives 0.4.
        return words[1].EndsWith('%') && float.TryParse(words[1][..^1], CultureInfo.InvariantCulture, out var percent)
            ? color with { A = color.A * percent / 100 }
            : throw node.Mistake($"expected an opacity such as 50%, found '{words[1]}'");
    }

    private void ReadPalette(MapNode colors)
    {
        // ReadColor sees the entries stored so far, so a colour may build on one written above it,
        // but not on one below.
        foreach (var (name, value) in colors.Entries)
            _colors[name.Text] = ReadColor(value);
    }

    private void ReadLayers(Node names)
    {
        // Except drops repeats and names already held. ToList reads all the names before the first
        // is added, so one that isn't a single value leaves the layers as they were.
        _layers.AddRange(names.AsItems().Select(name => name.AsText()).Except(_layers).ToList());
        if (_layers.Count > Layer.Capacity)
            throw names.Mistake($"there can be at most {Layer.Capacity} layers");
    }
}
