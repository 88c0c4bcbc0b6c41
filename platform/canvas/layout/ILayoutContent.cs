namespace Tumbleblade.Platform.UI;

/// <summary>Something that knows how much room it wants.</summary>
public interface ILayoutContent
{
    Vector2 PreferredSize { get; }
}
