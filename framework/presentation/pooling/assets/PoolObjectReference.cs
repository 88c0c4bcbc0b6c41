namespace Morvane.Pooling.Runtime;

/// <summary>A reference to a pool asset that can tell whether the types agree.</summary>
public interface IPoolObjectReference
{
    bool IsInvalid { get; }
}

/// <summary>A typed reference to a pool asset, written in content as the asset's id.</summary>
public struct PoolObjectReference<T> : IPoolObjectReference where T : Component
{
    [Stored(Short = true)] private PoolObject? _pool;

    public readonly bool IsInvalid => _pool is not null && !typeof(T).IsAssignableFrom(_pool.TargetType);

    private readonly PoolObject Pool => IsInvalid
        ? throw new InvalidOperationException("Pool type invalid")
        : _pool ?? throw new InvalidOperationException("No pool is assigned.");

    public readonly T Get() => Pool.Get<T>()!;

    public readonly void Release(T obj) => Pool.Release(obj);
}
