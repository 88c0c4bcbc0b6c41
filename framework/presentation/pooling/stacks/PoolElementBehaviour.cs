/*
 * Keeps the pool that EngineObjectPool assigns and releases the component there on request; with
 * no pool set, ReturnToPool does nothing. Subclasses override the empty callbacks they need.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>A pooled component that can release itself.</summary>
public abstract class PoolElementBehaviour : Component, IPoolElement
{
    public IPool? Pool { get; set; }

    public void ReturnToPool() => Pool?.Release(this);

    public virtual void OnCreateInPool()
    {
    }

    public virtual void OnGetInPool()
    {
    }

    public virtual void OnReleaseInPool()
    {
    }

    public virtual void OnDestroyInPool()
    {
    }
}
