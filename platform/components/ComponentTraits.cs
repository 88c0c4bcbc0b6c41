/*
 * Works out by reflection, once per component type, which scheduled callbacks it overrides, and
 * caches the result with its order for the queues to filter by.
 */
using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>A component type's order and the scheduled callbacks it overrides, so that it pays for no others.</summary>
internal sealed record ComponentTraits(int Order, Callback Overrides)
{
    private static readonly Dictionary<Type, ComponentTraits> Cache = [];

    public static ComponentTraits Of(Type type)
    {
        if (Cache.TryGetValue(type, out var traits))
            return traits;

        Callback overrides = default;
        foreach (var callback in (Callback[])[Callback.FirstFrame, Callback.PhysicsStep, Callback.Frame, Callback.LateFrame])
        {
            // The lookup finds the most derived declaration, so a declaring type other than
            // Component means an override. Enum names must match the method names.
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                overrides |= callback;
        }

        return Cache[type] = new ComponentTraits(OrderAttribute.Of(type), overrides);
    }
}
