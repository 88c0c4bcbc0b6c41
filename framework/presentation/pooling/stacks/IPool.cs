namespace Morvane.Pooling.Runtime;

/// <summary>A pool as its elements see it.</summary>
public interface IPool
{
    void Release(IPoolElement obj);
}
