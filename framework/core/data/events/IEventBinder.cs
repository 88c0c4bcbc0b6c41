namespace Morvane.Runtime;

/// <summary>Something whose event takes handlers without an argument.</summary>
public interface IEventBinder
{
    void BindEvent(Action onEventInvoke);

    void UnbindEvent(Action onEventInvoke);
}

/// <summary>Something whose event passes a value to its handlers.</summary>
public interface IEventBinder<out T>
{
    void BindEvent(Action<T> onEventInvoke);

    void UnbindEvent(Action<T> onEventInvoke);
}
