/*
 * Wraps an ObjectPool, which decides when an element is created, reused or destroyed, and gives it
 * four delegates. Each delegate tells the element through IPoolElement and then calls a virtual
 * method that subclasses override. Creation runs the other way round, because the element must
 * exist before it can be told.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>A pool of copies of a component or an asset, with callbacks for elements that want them.</summary>
public class EngineObjectPool<ObjectType> : IPool where ObjectType : PlatformObject
{
    protected readonly ObjectType objectSource;
    protected readonly ObjectPool<ObjectType> underlyingPool;
    private readonly bool _abstractionSupport;

    public EngineObjectPool(ObjectType objectSource, PoolConfig? config = null)
    {
        this.objectSource = objectSource;
        var settings = config ?? PoolConfig.Default;
        _abstractionSupport = settings.abstractionSupport;
        underlyingPool = new ObjectPool<ObjectType>(
            Create, OnGet, OnRelease, OnDestroy, settings.collectionCheck, settings.defaultCapacity, settings.maxSize);
    }

    public int CountAll => underlyingPool.CountAll;
    public int CountActive => underlyingPool.CountActive;
    public int CountInactive => underlyingPool.CountInactive;

    public ObjectType Get() => underlyingPool.Get();

    public ObjectPool<ObjectType>.Lease Get(out ObjectType v) => underlyingPool.Get(out v);

    public void Release(ObjectType element) => underlyingPool.Release(element);

    public void Release(IEnumerable<ObjectType> elements)
    {
        // Copied, because the elements may be the pool's own record.
        foreach (var element in elements.ToArray())
            Release(element);
    }

    /// <summary>
    /// IPool is untyped, so an element can hand itself back without knowing ObjectType; one of
    /// another type fails the cast.
    /// </summary>
    void IPool.Release(IPoolElement obj) => Release((ObjectType)obj);

    public virtual void Clear() => underlyingPool.Clear();

    /// <summary>
    /// Assets and scene members are copied by different calls. The casts pass through
    /// PlatformObject because C# allows no direct cast from the type parameter to HierarchyMember.
    /// </summary>
    protected virtual ObjectType CreateObject() => (ObjectType)(objectSource is DataAsset asset
        ? (PlatformObject)Template.CopyAsset(asset)
        : Template.Copy((HierarchyMember)(PlatformObject)objectSource));

    protected virtual void OnGetObject(ObjectType element)
    {
    }

    protected virtual void OnReleaseObject(ObjectType element)
    {
    }

    protected virtual void DestroyObject(ObjectType element) => element.Destroy();

    /// <summary>
    /// Null when callbacks are switched off or the element does not implement IPoolElement, which
    /// turns the ?. calls and assignments below into no-ops.
    /// </summary>
    private IPoolElement? Callbacks(ObjectType element) => _abstractionSupport ? element as IPoolElement : null;

    private ObjectType Create()
    {
        var element = CreateObject();
        // Set before OnCreateInPool, so that the callback can already use the pool.
        Callbacks(element)?.Pool = this;
        Callbacks(element)?.OnCreateInPool();
        return element;
    }

    private void OnGet(ObjectType element)
    {
        // The callback comes before activation: a reused component is switched on only by
        // OnGetObject.
        Callbacks(element)?.OnGetInPool();
        OnGetObject(element);
    }

    private void OnRelease(ObjectType element)
    {
        Callbacks(element)?.Pool = this;
        // Runs before OnReleaseObject, so a component hears of its release before the pool
        // switches it off.
        Callbacks(element)?.OnReleaseInPool();
        OnReleaseObject(element);
    }

    private void OnDestroy(ObjectType element)
    {
        Callbacks(element)?.OnDestroyInPool();
        DestroyObject(element);
    }
}
