namespace Morvane.Runtime;

/// <summary>Keeps its entries bound to their events while it is enabled.</summary>
public abstract class EventListenerBase : Component
{
    protected abstract IEnumerable<IEventBindable> callbacks { get; }

    protected override void OnEnable()
    {
        foreach (var entry in callbacks)
            entry.Bind();
    }

    protected override void OnDisable()
    {
        foreach (var entry in callbacks)
            entry.Unbind();
    }
}
