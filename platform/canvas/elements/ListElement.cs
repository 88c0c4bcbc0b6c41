namespace Tumbleblade.Platform.UI;

/// <summary>A label for each line of a list. It has the class "list", whose style should let it scroll.</summary>
public sealed class ListElement : Element
{
    private readonly IReadOnlyList<string> _lines;

    public ListElement(IReadOnlyList<string> lines)
    {
        _lines = lines;
        SetClass("list");
    }

    /// <summary>Reads the lines again.</summary>
    public void Refresh()
    {
        while (Children.Count < _lines.Count)
            Add(new LabelElement(""));

        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].IsVisible = i < _lines.Count;
            if (i < _lines.Count)
                ((LabelElement)Children[i]).Text = _lines[i];
        }
    }

    public void ScrollToEnd() => View?.ScrollToEnd();
}
