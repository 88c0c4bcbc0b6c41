namespace Tumbleblade.Platform.UI;

/// <summary>Places its active children, in their order.</summary>
public abstract class LayoutGroup : LayoutRule, ILayoutContent
{
    private readonly List<CanvasRect> _items = [];

    [Stored] public Insets Padding { get; set; }
    [Stored] public Alignment Align { get; set; } = Alignment.Center;

    public abstract Vector2 PreferredSize { get; }

    /// <summary>The children that take part; an empty text takes no room.</summary>
    protected List<CanvasRect> CollectItems()
    {
        _items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not CanvasRect { SceneObject.ActiveSelf: true } child)
                continue;

            var ignored = child.TryGet<LayoutItem>(out var item) && item.Ignore;
            if (!ignored && !(child.TryGet<Text>(out var text) && text.Value.Length == 0))
                _items.Add(child);
        }

        return _items;
    }

    /// <summary>Where a block of the given length starts along an axis, from the left or bottom edge.</summary>
    protected float AlignedStart(int axis, float length) =>
        Padding.Low[axis] + (CanvasRect.Size[axis] - Padding.Total[axis] - length) * Align.ToPoint()[axis];
}
