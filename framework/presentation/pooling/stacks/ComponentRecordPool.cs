namespace Morvane.Pooling.Runtime;

/// <summary>A component pool that lists the elements it has handed out.</summary>
public class ComponentRecordPool<ObjectType>(
    ObjectType objectSource, Transform? parent = null, PoolConfig? config = null)
    : ComponentPool<ObjectType>(objectSource, parent, config), IDisposable where ObjectType : Component
{
    private readonly List<ObjectType> _activeElements = [];

    /// <summary>In the order they were handed out.</summary>
    public IReadOnlyList<ObjectType> ActiveElements => _activeElements;

    /// <summary>Hides the active elements for good: unlike released ones, they are never handed out again.</summary>
    public void ReleaseAll()
    {
        foreach (var element in TakeRecord())
            base.OnReleaseObject(element);
    }

    /// <summary>Destroys active and spare elements alike.</summary>
    public override void Clear()
    {
        foreach (var element in TakeRecord())
            element.SceneObject.Destroy();
        base.Clear();
    }

    /// <summary>Reports elements that are still out as the pool is discarded.</summary>
    public void Dispose()
    {
        if (_activeElements.Exists(element => element.Exists()))
            Log.Error($"Active elements in {GetType().Name} were not released!");
    }

    protected override void OnGetObject(ObjectType element)
    {
        _activeElements.Add(element);
        base.OnGetObject(element);
    }

    protected override void OnReleaseObject(ObjectType element)
    {
        _activeElements.Remove(element);
        base.OnReleaseObject(element);
    }

    protected override void DestroyObject(ObjectType element)
    {
        _activeElements.Remove(element);
        base.DestroyObject(element);
    }

    private ObjectType[] TakeRecord()
    {
        var elements = _activeElements.ToArray();
        _activeElements.Clear();
        return elements;
    }
}

/// <summary>A record pool of components of any type.</summary>
public sealed class ComponentRecordPool(Component objectSource, Transform? parent = null, PoolConfig? config = null)
    : ComponentRecordPool<Component>(objectSource, parent, config);
