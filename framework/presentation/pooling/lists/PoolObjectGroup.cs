/*
 * Calls Init on each listed pool asset in array order, which gives its items a holder, and on
 * shutdown calls Destruct on each in the same order.
 */
namespace Morvane.Runtime.ObjectPooling;

/// <summary>Prepares its pool assets before the first scene.</summary>
public sealed class PoolObjectGroup : SubSystem
{
    [Stored] private PoolObject[] _poolObjects = [];

    public override bool AllowMultiple => true;

    public override void Init()
    {
        foreach (var pool in _poolObjects)
            pool.Init();
    }

    public override void Destory()
    {
        foreach (var pool in _poolObjects)
            pool.Destruct();
    }
}
