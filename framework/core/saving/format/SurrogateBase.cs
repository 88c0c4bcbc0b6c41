namespace Morvane.Runtime.Saving;

/// <summary>Stores a value type from outside the save system as a class with named members.</summary>
public abstract class SurrogateBase
{
    public abstract Type TargetType { get; }

    public abstract void GetObjectData(object obj, IDictionary<string, object?> info);

    /// <summary>Builds a new value from the members; <paramref name="obj"/> stays as it is.</summary>
    public abstract object SetObjectData(object obj, IReadOnlyDictionary<string, object?> info);
}
