using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.UI;

/// <summary>A widget that shows a shared value, bound to it while enabled.</summary>
public abstract class ValueObserverBase<T> : Component
{
    /// <summary>When false, the widget only takes the value each time it is enabled.</summary>
    [Stored] protected bool _observeTarget = true;

    [Stored] private CallbackList<T> _onValueChanged = new();

    protected abstract override void OnEnable();

    protected abstract override void OnDisable();

    protected void InvokeSerializedEvent(T value) => _onValueChanged.Invoke(value);

    /// <summary>True when there is a source, whose value the widget should then show, subscribed or not.</summary>
    protected bool TryBindEvent<EType>([NotNullWhen(true)] IEventBinder<EType>? binder, Action<EType> callback)
    {
        if (!binder.Exists())
            return false;

        if (_observeTarget)
            binder.BindEvent(callback);
        return true;
    }

    protected bool TryUnbindEvent<EType>(IEventBinder<EType>? binder, Action<EType> callback)
    {
        if (!binder.Exists() || !_observeTarget)
            return false;

        binder.UnbindEvent(callback);
        return true;
    }
}
