namespace Morvane.Runtime.ObjectPooling;

/// <summary>A pool of components, which tells each <see cref="IPoolItem{T}"/> where it belongs.</summary>
public sealed class Pool<T> : PoolBase<T> where T : Component
{
    /// <summary>For pools read from content.</summary>
    public Pool()
    {
    }

    public Pool(
        T poolObject, Transform? poolParent = null, int size = DEFAULT_SIZE, Action<T>? onFirstItemSpawn = null,
        bool fillAtCreation = false) : base(poolObject, poolParent, size, onFirstItemSpawn, fillAtCreation)
    {
    }

    public override bool Add(T poolObject, bool forceParent = false, bool keepActive = false)
    {
        var added = base.Add(poolObject, forceParent, keepActive);
        if (added && poolObject is IPoolItem<T> linked)
            linked.Pool = this;
        return added;
    }
}

/// <summary>A pool of bare transforms.</summary>
public sealed class Pool(
    Transform poolObject, Transform? poolParent = null, int size = Pool.DEFAULT_SIZE,
    Action<Transform>? onFirstItemSpawn = null, bool fillAtCreation = false)
    : PoolBase<Transform>(poolObject, poolParent, size, onFirstItemSpawn, fillAtCreation);
