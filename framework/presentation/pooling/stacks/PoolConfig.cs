namespace Morvane.Pooling.Runtime;

/// <summary>The limits and checks of a pool.</summary>
public struct PoolConfig(int defaultCapacity, int maxSize, bool collectionCheck, bool abstractionSupport)
{
    [Stored] public int defaultCapacity = defaultCapacity;

    /// <summary>The most spare elements; any released beyond that are destroyed.</summary>
    [Stored] public int maxSize = maxSize;

    /// <summary>Rejects a second release of one element.</summary>
    [Stored] public bool collectionCheck = collectionCheck;

    /// <summary>Gives each <see cref="IPoolElement"/> its pool and its callbacks.</summary>
    [Stored] public bool abstractionSupport = abstractionSupport;

    public PoolConfig() : this(10, 10000, true, true)
    {
    }

    public static PoolConfig Default => new();
}
