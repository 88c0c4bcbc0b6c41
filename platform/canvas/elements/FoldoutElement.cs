namespace Tumbleblade.Platform.UI;

/// <summary>A heading that shows and hides what is under it. It starts open.</summary>
public sealed class FoldoutElement : Element
{
    private readonly ToggleElement _heading = new("") { Value = true };

    public FoldoutElement(string name) : base(name)
    {
        _heading.ValueChanged += isOpen => Content.IsVisible = isOpen;
        Add(_heading);
        Add(Content);
    }

    public Element Content { get; } = new();

    public string Text
    {
        get => _heading.Text;
        set => _heading.Text = value;
    }
}
