using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleblade.Desktop;

/// <summary>
/// Compiles the methods of the game's assemblies on background threads while the content loads, so that start-up
/// and the first frames run code that is ready rather than stopping to compile each method at its first call. It
/// changes nothing that a run computes: a method behaves the same whoever compiled it first.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Starts a thread for each group of assemblies; each goes through its types in their declared order, first for
    /// their own methods, which start-up wants soonest, and then for the generic code that those call.
    /// </summary>
    public static void Start(IEnumerable<Assembly[]> groups)
    {
        foreach (var assemblies in groups)
        {
            var calls = new GenericCalls();
            var work = Methods(assemblies)
                .Select(method => (Action)(() => Prepare(method, null)))
                .Concat(Methods(assemblies).Select(method => (Action)(() => calls.Prepare(method))));
            BackgroundWork.ForEach("Code warmer", work, static action => action());
        }
    }

    /// <summary>
    /// Compiles a method ahead. The runtime compiles nothing for a method that implements an interface until it has
    /// been asked for the method's address: an enumerator's steps, a comparer, a filter that the physics calls back.
    /// </summary>
    public static void Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl) &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static IEnumerable<MethodBase> Methods(Assembly[] assemblies) =>
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())

        // A generic method is compiled for each set of type arguments, which only its callers know.
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where HasBody(method) && !method.ContainsGenericParameters
        select method;
}
