namespace Morvane.Runtime.ObjectPooling;

/// <summary>A component that can return itself to its pool, and leaves the pool when destroyed.</summary>
public abstract class PoolItem<T> : Component, IPoolItem<T> where T : Component
{
    public Pool<T>? Pool { get; set; }

    public virtual void ReturnToPool() => Pool?.Add((T)(Component)this, forceParent: true, keepActive: false);

    protected override void OnDestroy() => Pool?.Remove((T)(Component)this);
}
