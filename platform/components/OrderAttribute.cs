using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>Within each callback, components or host systems with a lower order run first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;

    internal static int Of(Type type) => type.GetCustomAttribute<OrderAttribute>()?.Order ?? 0;
}
