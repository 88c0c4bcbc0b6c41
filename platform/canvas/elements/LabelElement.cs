namespace Tumbleblade.Platform.UI;

/// <summary>Words that wrap to the width they are given. They may hold <see cref="Markup"/>.</summary>
public class LabelElement(string text) : Element
{
    public string Text { get; set; } = text;
}
