namespace Morvane.Runtime;

/// <summary>One happening in the game, shared so that its raiser and its listeners need not know each other.</summary>
public sealed class EventObject : EventObjectBase, IEventBinder
{
    private Action? _event;

    public static void TryInvoke(EventObject? e)
    {
        if (e.Exists())
            e.Invoke();
    }

    public static void TryInvoke<T>(EventObject<T>? e, T param)
    {
        if (e.Exists())
            e.Invoke(param);
    }

    public override void Invoke() => _event?.Invoke();

    public void BindEvent(Action onEventInvoke) => _event += onEventInvoke;

    public void UnbindEvent(Action onEventInvoke) => _event -= onEventInvoke;
}

/// <summary>An event asset that carries a value, with a stored one for when it is raised without.</summary>
public abstract class EventObject<T> : EventObjectBase, IEventBinder<T>
{
    [Stored] protected T? _invokeData;
    private Action<T>? _event;

    public override void Invoke() => Invoke(_invokeData!);

    public void Invoke(T invokeData) => _event?.Invoke(invokeData);

    public void BindEvent(Action<T> onEventInvoke) => _event += onEventInvoke;

    public void UnbindEvent(Action<T> onEventInvoke) => _event -= onEventInvoke;
}
