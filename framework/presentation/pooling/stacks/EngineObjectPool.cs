namespace Morvane.Pooling.Runtime;

/// <summary>A pool of copies of a component or an asset, with callbacks for elements that want them.</summary>
public abstract class EngineObjectPool<ObjectType> : IPool where ObjectType : PlatformObject
{
    private readonly ObjectPool<ObjectType> _underlyingPool;
    private readonly bool _abstractionSupport;

    protected EngineObjectPool(PoolConfig? config)
    {
        var settings = config ?? PoolConfig.Default;
        _abstractionSupport = settings.abstractionSupport;
        _underlyingPool = new ObjectPool<ObjectType>(
            Create, OnGet, OnRelease, OnDestroy, settings.collectionCheck, settings.defaultCapacity, settings.maxSize);
    }

    public int CountAll => _underlyingPool.CountAll;
    public int CountActive => _underlyingPool.CountActive;
    public int CountInactive => _underlyingPool.CountInactive;

    public ObjectType Get() => _underlyingPool.Get();

    public ObjectPool<ObjectType>.Lease Get(out ObjectType v) => _underlyingPool.Get(out v);

    public void Release(ObjectType element) => _underlyingPool.Release(element);

    public void Release(IEnumerable<ObjectType> elements)
    {
        // Copied, because the elements may be the pool's own record.
        foreach (var element in elements.ToArray())
            Release(element);
    }

    void IPool.Release(IPoolElement obj) => Release((ObjectType)obj);

    public virtual void Clear() => _underlyingPool.Clear();

    protected abstract ObjectType CreateObject();

    protected virtual void OnGetObject(ObjectType element)
    {
    }

    protected virtual void OnReleaseObject(ObjectType element)
    {
    }

    protected virtual void DestroyObject(ObjectType element) => element.Destroy();

    private IPoolElement? Callbacks(ObjectType element) => _abstractionSupport ? element as IPoolElement : null;

    private ObjectType Create()
    {
        var element = CreateObject();
        Callbacks(element)?.Pool = this;
        Callbacks(element)?.OnCreateInPool();
        return element;
    }

    private void OnGet(ObjectType element)
    {
        Callbacks(element)?.OnGetInPool();
        OnGetObject(element);
    }

    private void OnRelease(ObjectType element)
    {
        Callbacks(element)?.Pool = this;
        Callbacks(element)?.OnReleaseInPool();
        OnReleaseObject(element);
    }

    private void OnDestroy(ObjectType element)
    {
        Callbacks(element)?.OnDestroyInPool();
        DestroyObject(element);
    }
}
