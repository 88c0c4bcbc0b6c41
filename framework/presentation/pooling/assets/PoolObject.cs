/*
 * Builds an untyped component pool from a stored template and serves it to typed callers. Init
 * must run before Get or Release, since it finds the component to copy and creates the pool. Both
 * calls go through PoolFor, which checks the requested type first.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>A component pool in an asset; others reach it through a <see cref="PoolObjectReference{T}"/>.</summary>
internal sealed class PoolObject : DataAsset
{
    [Stored] private SerializableType _serializedTargetType = SerializableType.Component;
    [Stored] private SceneObject? _elementTemplate;
    [Stored] private PoolConfig _config = PoolConfig.Default;

    private ComponentPool? _pool;

    public Type? TargetType => _serializedTargetType.Get();

    public void Init()
    {
        if (!_elementTemplate.Exists())
            throw new InvalidOperationException($"The element template of pool {Id} is missing.");

        var type = TargetType ?? throw new InvalidOperationException(
            $"Pool target type not found. Serialized type data: {_serializedTargetType}");
        // Takes the first component that fits, and a derived type fits too, so the order of
        // components on the template decides between several matches.
        var element = _elementTemplate.GetAll<Component>().FirstOrDefault(type.IsInstanceOfType)
            ?? throw new InvalidOperationException($"The element template of pool {Id} has no {type.Name}.");
        _pool = new ComponentPool(element, null, _config);
    }

    /// <summary>Null when the element is not a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : Component => PoolFor<T>().Get() as T;

    public void Release<T>(T element) where T : Component => PoolFor<T>().Release(element);

    private ComponentPool PoolFor<T>()
    {
        // T must be the target type or derive from it; a base type is refused. An unresolved
        // target is refused as well, since IsAssignableTo(null) is false.
        if (!typeof(T).IsAssignableTo(TargetType))
            throw new ArgumentException($"Invalid requested type {typeof(T)}. Pool target type is {TargetType}.");

        return _pool ?? throw new InvalidOperationException($"Pool {Id} is not listed in the pooling settings.");
    }
}
