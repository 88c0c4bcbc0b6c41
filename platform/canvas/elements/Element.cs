namespace Tumbleblade.Platform.UI;

/// <summary>
/// A node of a tree that code builds and a <see cref="StyleSheet"/> dresses by class. It costs nothing until its
/// <see cref="ElementDocument"/> shows it.
/// </summary>
public class Element
{
    private readonly List<Element> _children = [];
    private readonly List<string> _classes = [];

    public Element(string name = "") => Name = name;

    public string Name { get; set; }
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => _children;
    public IReadOnlyList<string> Classes => _classes;

    /// <summary>While false, nothing at or below the element can be pressed.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool IsVisible { get; set; } = true;

    /// <summary>This element and all below it, depth first.</summary>
    public IEnumerable<Element> Subtree => _children.SelectMany(child => child.Subtree).Prepend(this);

    internal ElementView? View { get; set; }

    public void Add(Element child) => Insert(_children.Count, child);

    public void Insert(int index, Element child)
    {
        child.Parent = this;
        _children.Insert(index, child);
    }

    public void Clear()
    {
        foreach (var child in _children)
            child.View?.Destroy();
        _children.Clear();
    }

    public bool HasClass(string name) => _classes.Contains(name);

    public void SetClass(string name, bool isSet = true)
    {
        _classes.Remove(name);
        if (isSet)
            _classes.Add(name);
    }

    /// <summary>The first element of that name and type at or below this one.</summary>
    public T? Find<T>(string name) where T : Element => Subtree.OfType<T>().FirstOrDefault(match => match.Name == name);
}
