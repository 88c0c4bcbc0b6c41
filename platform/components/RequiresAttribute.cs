namespace Tumbleblade.Platform;

/// <summary>Adds a component of another type, or picks a kind of transform, where the object lacks it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
