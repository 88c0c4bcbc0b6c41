namespace Tumbleblade.Platform;

/// <summary>A callback list that carries no value.</summary>
public sealed class CallbackList : CallbackListBase
{
    private Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    /// <summary>Removes the handlers added in code.</summary>
    public void RemoveAll() => _handlers = null;

    public void Invoke()
    {
        foreach (var call in Calls)
            call.Invoke();
        _handlers?.Invoke();
    }
}

/// <summary>A callback list that carries a value.</summary>
public sealed class CallbackList<T> : CallbackListBase
{
    private Action<T>? _handlers;

    public void Add(Action<T> handler) => _handlers += handler;

    public void Remove(Action<T> handler) => _handlers -= handler;

    /// <summary>Removes the handlers added in code.</summary>
    public void RemoveAll() => _handlers = null;

    public void Invoke(T value)
    {
        foreach (var call in Calls)
        {
            if (call.PassesValue)
                call.Invoke(value);
            else
                call.Invoke();
        }

        _handlers?.Invoke(value);
    }
}
