namespace Morvane.Pooling.Runtime;

/// <summary>An element that hears of each step in its pool, just before the pool acts on it.</summary>
public interface IPoolElement
{
    IPool? Pool { get; set; }

    void OnCreateInPool();
    void OnGetInPool();
    void OnReleaseInPool();
    void OnDestroyInPool();
}
