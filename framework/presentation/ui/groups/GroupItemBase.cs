using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Groups.Base;

/// <summary>Something that opens and closes through its group, or by itself while it has none.</summary>
public abstract class GroupItemBase<T> : CanvasComponent where T : GroupItemBase<T>
{
    [Stored] protected CallbackList _onOpen = new();
    [Stored] protected CallbackList _onClose = new();

    protected GroupBase<T>? _group;

    public virtual GroupItemBase<T> Init(GroupBase<T> group)
    {
        _group = group;
        return this;
    }

    public void Open()
    {
        if (_group.Exists())
            _group.OpenItem((T)this);
        else
            Open_Internal();
    }

    public void Close()
    {
        if (_group.Exists())
            _group.CloseItem((T)this);
        else
            Close_Internal();
    }

    /// <param name="otherItems">All of the group's items, this one among them.</param>
    /// <returns>False when nothing changed.</returns>
    public abstract bool Open(ICollection<T> otherItems);

    /// <inheritdoc cref="Open(ICollection{T})"/>
    public abstract bool Close(ICollection<T> otherItems);

    /// <summary>Opens this item alone; false when it was open already.</summary>
    protected abstract bool Open_Internal();

    /// <summary>Closes this item alone; false when it was not open.</summary>
    protected abstract bool Close_Internal();
}
