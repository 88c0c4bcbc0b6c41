namespace Morvane.Runtime.ObjectPooling;

/// <summary>An item that knows the pool it belongs to.</summary>
public interface IPoolItem<T> where T : Component
{
    Pool<T>? Pool { get; set; }
}
