namespace Morvane.Runtime;

/// <summary>A component that is listed in a runtime collection while it is enabled.</summary>
public abstract class RuntimeCollectionEntry<T> : Component where T : RuntimeCollectionEntry<T>
{
    [Stored] private RuntimeCollection<T>? _collection;

    protected override void OnEnable()
    {
        if (_collection.Exists())
            _collection.AddItem((T)this);
    }

    protected override void OnDisable()
    {
        if (_collection.Exists())
            _collection.RemoveItem((T)this);
    }
}
