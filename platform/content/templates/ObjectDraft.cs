namespace Tumbleblade.Platform;

/// <summary>An object as content describes it, with inheritance, parameters and repeats worked out.</summary>
internal sealed class ObjectDraft(Node origin)
{
    public Node Origin { get; set; } = origin;
    public string Name { get; set; } = "Object";
    public bool IsAbstract { get; set; }
    public bool IsScene { get; set; }

    /// <summary>The object's own settings: its pose, layer, tag, active state and the descendant it goes under.</summary>
    public MapNode Settings { get; set; } = new(origin, []);

    /// <summary>The parameter values that this object's files give to the templates below it.</summary>
    public MapNode Defaults { get; set; } = new(origin, []);

    /// <summary>By the key that names each, such as "BoxCollider 2".</summary>
    public OrderedDictionary<string, (Type Type, MapNode Fields)> Components { get; } = [];

    public List<ObjectDraft> Children { get; } = [];

    /// <summary>Changes to descendants that only exist once the builders have run.</summary>
    public List<(ScalarNode Path, ObjectDraft Changes)> LateOverrides { get; } = [];

    /// <summary>The nearest descendants that a path names, each with its parent.</summary>
    public List<(ObjectDraft Parent, ObjectDraft Draft)> Find(string path)
    {
        var names = path.Split('/', 2);
        for (var level = ChildrenOf([this]); level.Count > 0; level = ChildrenOf(level.Select(entry => entry.Draft)))
        {
            var named = level.Where(entry => entry.Draft.Name == names[0]);
            var matches = (names.Length == 1 ? named : named.SelectMany(entry => entry.Draft.Find(names[1]))).ToList();
            if (matches.Count > 0)
                return matches;
        }

        return [];
    }

    private static List<(ObjectDraft Parent, ObjectDraft Draft)> ChildrenOf(IEnumerable<ObjectDraft> parents) =>
        [.. parents.SelectMany(parent => parent.Children.Select(child => (parent, child)))];
}
