using System.Reflection;

namespace Morvane.Runtime.Debugging.Binding;

/// <summary>Names a static method.</summary>
public struct SerializableMethodInfo
{
    [Stored] public string assembly;
    [Stored] public string type;
    [Stored] public string method;

    internal readonly MethodInfo Resolve() =>
        Type.GetType($"{type},{assembly}")?.GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        ?? throw new MissingMethodException(type, method);
}
