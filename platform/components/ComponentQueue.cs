namespace Tumbleblade.Platform;

/// <summary>The components that get one recurring callback: by order, then by when they were enabled.</summary>
internal sealed class ComponentQueue(Callback callback)
{
    private readonly List<Component> _components = [];
    private readonly List<Component> _arrivals = [];

    /// <summary>Inserts after every component of the same or a lower order.</summary>
    public static void InsertInOrder(List<Component> components, Component component)
    {
        var index = components.Count;
        while (index > 0 && components[index - 1].Traits.Order > component.Traits.Order)
            index--;
        components.Insert(index, component);
    }

    public void Add(Component component)
    {
        if ((component.Traits.Overrides & callback) == 0 || (component.Listed & callback) != 0)
            return;

        component.Listed |= callback;
        _arrivals.Add(component);
    }

    /// <summary>Calls every enabled component and drops the others. One added meanwhile waits for the next run.</summary>
    public void Run()
    {
        foreach (var arrival in _arrivals)
            InsertInOrder(_components, arrival);
        _arrivals.Clear();

        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~callback;
                continue;
            }

            _components[kept++] = component;
            component.Invoke(callback);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
