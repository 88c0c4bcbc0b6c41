namespace Morvane.Pooling.Runtime;

/// <summary>A list of pool assets that are prepared together.</summary>
public sealed class PoolObjectsContainer : DataAsset
{
    [Stored] private PoolObject[] _poolObjects = [];

    public void Init()
    {
        foreach (var pool in _poolObjects)
            pool.Init();
    }
}
