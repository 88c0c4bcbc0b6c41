/*
 * Wraps a list, created on first use, and announces changes through InvokeUpdate. Passing false
 * for invokeUpdate lets a caller make several changes and announce them once, with the last.
 */
namespace Morvane.Runtime;

/// <summary>A shared list. Its operations ignore the readonly flag.</summary>
public abstract class CollectionObject<T> : DataObject<List<T>>
{
    public override List<T> Value => _value ??= [];

    public int Count => Value.Count;

    public T this[int index]
    {
        get => Value[index];
        set
        {
            Value[index] = value;
            InvokeUpdate();
        }
    }

    public void AddRange(IEnumerable<T> range, bool invokeUpdate = true)
    {
        Value.AddRange(range);
        if (invokeUpdate)
            InvokeUpdate();
    }

    public void AddItem(T item, bool invokeUpdate = true, bool uniqueEntry = false)
    {
        // A rejected duplicate raises no update; the search is linear.
        if (uniqueEntry && Value.Contains(item))
            return;

        Value.Add(item);
        if (invokeUpdate)
            InvokeUpdate();
    }

    public void RemoveItem(T item, bool invokeUpdate = true)
    {
        // The update is raised even when the item was not in the list.
        Value.Remove(item);
        if (invokeUpdate)
            InvokeUpdate();
    }

    public void Clear(bool invokeUpdate = true)
    {
        Value.Clear();
        if (invokeUpdate)
            InvokeUpdate();
    }

    /// <summary>
    /// Reorders in place and raises no update.
    /// </summary>
    public void Sort(Comparison<T> comparison) => Value.Sort(comparison);
}
