using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Groups.Base;

/// <summary>Opens and closes the items among its direct children, handing each the list of all of them.</summary>
public abstract class GroupBase<T> : CanvasComponent where T : GroupItemBase<T>
{
    [Stored] protected T[] _items = [];

    /// <summary>The items opened through the group. One that a sibling closed stays listed.</summary>
    protected readonly List<T> _openedItems = [];

    public void OpenItem(T item)
    {
        if (item.Open(_items) && !_openedItems.Contains(item))
            _openedItems.Add(item);
    }

    public void CloseItem(T item)
    {
        if (item.Close(_items))
            _openedItems.Remove(item);
    }

    public void CloseAllItems()
    {
        foreach (var item in _items)
            CloseItem(item);
    }

    public virtual void RefreshItems() => _items = [.. Transform.Children.Select(child => child.Get<T>()).OfType<T>()];

    protected override void OnValidate()
    {
        if (_items.Length == 0)
            RefreshItems();
    }

    protected override void OnCreate()
    {
        foreach (var item in _items)
            item.Init(this);
    }
}
