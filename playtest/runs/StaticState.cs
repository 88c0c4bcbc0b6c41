using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleblade.Playtest;

/// <summary>
/// Puts the statics of the framework and the game back as a new process has them. A field that can be assigned gets
/// its first value again, and a read-only collection that started empty is emptied.
/// </summary>
public static class StaticState
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? s_steps;

    /// <summary>The first call only takes note of the values, so it has to come before any game code runs.</summary>
    public static void Reset()
    {
        s_steps ??= [.. FindTypes().SelectMany(type => type.GetFields(Own | BindingFlags.Static)).Select(StepFor).OfType<Action>()];
        foreach (var step in s_steps)
            step();
    }

    /// <summary>A generic type has statics for each of its uses; those that a base type or a field names are found.</summary>
    private static HashSet<Type> FindTypes()
    {
        var types = new HashSet<Type>();
        foreach (var type in GameSetup.Assemblies.SelectMany(assembly => assembly.GetTypes()))
            Visit(type);
        return types;

        void Visit(Type? type)
        {
            if (type == null || type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute)))
                return;
            if (!GameSetup.Assemblies.Contains(type.Assembly) || type.Name.StartsWith('<') || !types.Add(type))
                return;

            Visit(type.BaseType);
            foreach (var field in type.GetFields(Own | BindingFlags.Static | BindingFlags.Instance))
                Visit(field.FieldType);
        }
    }

    private static Action? StepFor(FieldInfo field)
    {
        if (field.IsLiteral)
            return null;

        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            return () => field.SetValue(null, value);

        var isEmptyCollection = value is IEnumerable items && !items.Cast<object>().Any();
        return isEmptyCollection && value!.GetType().GetMethod("Clear", []) is { } clear
            ? () => clear.Invoke(value, null)
            : null;
    }
}
