namespace Tumbleblade.Platform.UI;

/// <summary>Shows a tree of elements on the canvas, from the top of its rectangle down.</summary>
public sealed class ElementDocument : CanvasComponent
{
    /// <summary>The elements that the root starts with: each name with its class.</summary>
    [Stored] private Dictionary<string, string> _layout = [];

    /// <summary>Has the class "document".</summary>
    public Element Root => field ??= BuildRoot();

    public List<StyleSheet> StyleSheets { get; } = [];

    internal ElementStyle StyleOf(Element element, ElementStyle inherited)
    {
        foreach (var sheet in StyleSheets)
            inherited = sheet.Apply(element, inherited);
        return inherited;
    }

    protected override void OnLateFrame() =>
        ElementView.Show(this, Root, Transform, default, Vector2.Zero, CanvasRect.Size.X);

    private Element BuildRoot()
    {
        var root = new Element("Document");
        root.SetClass("document");
        foreach (var (name, styleClass) in _layout)
        {
            root.Add(new Element(name));
            root.Children[^1].SetClass(styleClass);
        }

        return root;
    }
}
