namespace Morvane.Runtime;

/// <summary>Connects event assets to calls written in content.</summary>
public sealed class EventListenerV2 : EventListenerBase
{
    [Stored(Short = true)] private EventCallback[] _eventCallbacks = [];

    protected override IEnumerable<IEventBindable> callbacks => _eventCallbacks.Cast<IEventBindable>();

    /// <summary>Runs the entries with this label, in any letter case.</summary>
    public void Response(string eventName)
    {
        foreach (var entry in _eventCallbacks)
        {
            if (string.Equals(entry.label, eventName, StringComparison.OrdinalIgnoreCase))
                entry.callback.Invoke();
        }
    }
}

/// <summary>Connects event assets that carry a value to calls written in content.</summary>
public abstract class EventListenerV2<T> : EventListenerBase
{
    [Stored(Short = true)] private EventCallback<T>[] _eventCallbacks = [];

    protected override IEnumerable<IEventBindable> callbacks => _eventCallbacks.Cast<IEventBindable>();

    /// <summary>Runs the entries with this label, in any letter case.</summary>
    public void Response(string eventName, T value)
    {
        foreach (var entry in _eventCallbacks)
        {
            if (string.Equals(entry.label, eventName, StringComparison.OrdinalIgnoreCase))
                entry.callback.Invoke(value);
        }
    }
}
