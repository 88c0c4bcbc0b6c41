namespace Morvane.Runtime;

/// <summary>Runs a list of calls whenever one of its events is raised.</summary>
public struct EventCallback() : IEventBindable
{
    [Stored] public string label = "";
    [Stored] public EventObject[] events = [];
    [Stored] public CallbackList callback = new();

    public readonly void Bind()
    {
        foreach (var e in events)
            e.BindEvent(callback.Invoke);
    }

    public readonly void Unbind()
    {
        foreach (var e in events)
            e.UnbindEvent(callback.Invoke);
    }
}

/// <summary>Passes the value of each of its events on to a list of calls.</summary>
public struct EventCallback<T>() : IEventBindable
{
    [Stored] public string label = "";
    [Stored] public EventObject<T>[] events = [];
    [Stored] public CallbackList<T> callback = new();

    public readonly void Bind()
    {
        foreach (var e in events)
            e.BindEvent(callback.Invoke);
    }

    public readonly void Unbind()
    {
        foreach (var e in events)
            e.UnbindEvent(callback.Invoke);
    }
}
