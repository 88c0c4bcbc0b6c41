namespace Morvane.Runtime.ObjectPooling;

/// <summary>Hands out copies of a template. When full, it takes back its newest item instead of growing.</summary>
public abstract class PoolBase<T> where T : Component
{
    public const int DEFAULT_SIZE = 200;

    [Stored] private int _maxSize = DEFAULT_SIZE;
    [Stored(Short = true)] private T _poolItem = null!;

    private readonly List<T> _pool = [];
    private readonly List<T> _outOfPoolItems = [];

    protected PoolBase()
    {
    }

    /// <summary>A template that is a live, active object becomes the pool's first free item.</summary>
    protected PoolBase(T poolItem, Transform? poolParent, int size, Action<T>? onItemFirstSpawn, bool fillAtCreation)
    {
        _poolItem = poolItem;
        _maxSize = size;
        OnNewItemSpawned = onItemFirstSpawn;
        Parent = poolParent.Exists() ? poolParent : SpawnParent();

        if (poolItem.SceneObject.ActiveInHierarchy)
        {
            onItemFirstSpawn?.Invoke(poolItem);
            Add(poolItem, forceParent: true);
        }

        for (var count = TotalCount; fillAtCreation && count < size; count++)
            Add(SpawnItem());
    }

    public Transform? Parent { get; private set; }
    public Action<T>? OnNewItemSpawned { get; }
    public int TotalCount => _pool.Count + _outOfPoolItems.Count;

    /// <summary>The free items; the last is the next to be handed out.</summary>
    public IReadOnlyList<T> Items => _pool;

    /// <summary>The items that are out, oldest first.</summary>
    public IReadOnlyList<T> OutOfPoolItems => _outOfPoolItems;

    public IEnumerable<T> AllItems => _pool.Concat(_outOfPoolItems);

    public Transform SpawnParent() => PoolParentProvider.GetParent(_poolItem.SceneObject.Name);

    public void SetParent(Transform parent) => Parent = parent;

    public T Get(Transform? parent = null)
    {
        while (_pool.Count > 0 && !_pool[^1].Exists())
            Remove(_pool[^1]);
        if (_pool.Count == 0)
            Add(SpawnOrRecycle());

        var item = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        _outOfPoolItems.Add(item);
        item.SceneObject.SetActive(true);
        if (parent.Exists())
            item.Transform.SetParent(parent, keepWorldPose: true);
        return item;
    }

    /// <summary>Makes an item free; false when it is free already, or destroyed.</summary>
    public virtual bool Add(T poolObject, bool forceParent = false, bool keepActive = false)
    {
        _outOfPoolItems.Remove(poolObject);
        if (!poolObject.Exists() || _pool.Contains(poolObject))
            return false;

        // Listed first: an item may return itself again as it is switched off.
        _pool.Add(poolObject);
        if (forceParent)
            poolObject.Transform.SetParent(Parent, keepWorldPose: true);
        if (!keepActive)
            poolObject.SceneObject.SetActive(false);
        return true;
    }

    /// <summary>Adds from the last to the first, so the first is handed out first.</summary>
    public void Add(IList<T> objects, bool forceParent = false, bool keepActive = false)
    {
        for (var i = objects.Count - 1; i >= 0; i = Math.Min(i, objects.Count) - 1)
            Add(objects[i], forceParent, keepActive);
    }

    public bool Remove(T poolItem)
    {
        if (!_pool.Remove(poolItem) && !_outOfPoolItems.Remove(poolItem))
            return false;

        if (poolItem is IPoolItem<T> linked)
            linked.Pool = null;
        return true;
    }

    public void ReturnAllObjectsToPool(bool forceParent = false, bool keepActive = false) =>
        Add(_outOfPoolItems, forceParent, keepActive);

    public T SpawnItem()
    {
        var item = Template.Copy(_poolItem, Parent);
        OnNewItemSpawned?.Invoke(item);
        return item;
    }

    /// <summary>Forgets every item, and destroys none.</summary>
    public void Clear()
    {
        _pool.Clear();
        _outOfPoolItems.Clear();
    }

    private T SpawnOrRecycle()
    {
        _outOfPoolItems.RemoveAll(static item => !item.Exists());
        return _outOfPoolItems.Count < Math.Max(_maxSize, 1) ? SpawnItem() : _outOfPoolItems[^1];
    }
}
