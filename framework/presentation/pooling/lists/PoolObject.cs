namespace Morvane.Runtime.ObjectPooling;

/// <summary>A pool asset of any item type, as a <see cref="PoolObjectGroup"/> lists it.</summary>
public abstract class PoolObject : NestedAsset
{
    public abstract void Init();

    public abstract void Destruct();
}

/// <summary>A pool in an asset. Its items wait under a holder that outlives scene loads.</summary>
public abstract class PoolObject<T> : PoolObject where T : Component
{
    [Stored(Short = true)] private Pool<T> _pool = null!;

    public IReadOnlyList<T> Items => _pool.Items;
    public IReadOnlyList<T> OutOfPoolItems => _pool.OutOfPoolItems;

    // A pool that no group lists is prepared on first use, so that its items still outlive the scene.
    private Pool<T> Prepared
    {
        get
        {
            if (!_pool.Parent.Exists())
                Init();
            return _pool;
        }
    }

    public T Get(Transform? parent = null) => Prepared.Get(parent);

    public bool Add(T poolObject, bool forceParent = false, bool keepActive = false) =>
        Prepared.Add(poolObject, forceParent, keepActive);

    public void ReturnAllObjectsToPool(bool forceParent = false, bool keepActive = false) =>
        _pool.ReturnAllObjectsToPool(forceParent, keepActive);

    public override void Init() => _pool.SetParent(SpawnParent());

    public override void Destruct() => _pool.Clear();

    protected virtual Transform SpawnParent() => _pool.SpawnParent();

    protected void RegisterParent(Transform parent) => PoolParentProvider.RegisterParent(parent);
}
