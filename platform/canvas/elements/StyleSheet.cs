namespace Tumbleblade.Platform.UI;

/// <summary>Styles by class. Every button starts from the class "button"; an element's later classes win.</summary>
public sealed class StyleSheet : DataAsset
{
    [Stored] private Dictionary<string, ElementStyle> _classes = [];

    internal ElementStyle Apply(Element element, ElementStyle style)
    {
        if (element is ButtonElement)
            style = _classes.GetValueOrDefault("button").Over(style);
        for (var i = 0; i < element.Classes.Count; i++)
            style = _classes.GetValueOrDefault(element.Classes[i]).Over(style);
        return style;
    }
}
