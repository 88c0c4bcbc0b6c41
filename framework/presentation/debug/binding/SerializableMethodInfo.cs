/*
 * Keeps a static method as three strings that can be stored, and finds it again by reflection.
 */
using System.Reflection;

namespace Morvane.Runtime.Debugging.Binding;

/// <summary>Names a static method.</summary>
public struct SerializableMethodInfo
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Stored] public string assembly;
    [Stored] public string type;
    [Stored] public string method;

    /// <summary>
    /// Only the name is looked up, so overloads make GetMethod throw AmbiguousMatchException.
    /// </summary>
    internal readonly MethodInfo Resolve() =>
        Type.GetType($"{type},{assembly}")?.GetMethod(method, AnyStatic)
        ?? throw new MissingMethodException(type, method);
}
