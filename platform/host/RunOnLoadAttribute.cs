using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>Runs a static method without parameters once at start-up. Do not rely on the order within a phase.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunOnLoadAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase { get; } = phase;

    internal static ILookup<LoadPhase, MethodInfo> FindEntries(IEnumerable<Type> types)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        return types
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(RunOnLoadAttribute)))
            .OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
            .ToLookup(method => method.GetCustomAttribute<RunOnLoadAttribute>()!.Phase);
    }
}
