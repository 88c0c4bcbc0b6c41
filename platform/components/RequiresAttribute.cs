using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>Adds a component of another type, or picks a kind of transform, where the object lacks it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type type) : Attribute
{
    // Reading attributes costs far more than a lookup, and every component built from content asks.
    private static readonly ConcurrentDictionary<Type, Type[]> Direct = new();

    public Type Type { get; } = type;

    /// <summary>The types that a component type names as required, in the order it names them.</summary>
    internal static Type[] Of(Type component) => Direct.GetOrAdd(
        component,
        static type => Array.ConvertAll(type.GetCustomAttributes<RequiresAttribute>().ToArray(), attribute => attribute.Type));
}
