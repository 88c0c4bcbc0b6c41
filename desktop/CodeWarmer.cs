using System.IO;
using System.Reflection;
using System.Reflection.PortableExecutable;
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
            var work = Methods(assemblies.Where(assembly => !IsPrecompiled(assembly)))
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

    /// <summary>
    /// Whether the assembly carries machine code compiled ahead, as a published build's do. Warming its methods would
    /// compile nothing that it lacks, but would have the runtime count calls to every one of them at once.
    /// </summary>
    internal static bool IsPrecompiled(Assembly assembly)
    {
        if (assembly.Location is not { Length: > 0 } path)
            return false;

        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl) &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static IEnumerable<MethodBase> Methods(IEnumerable<Assembly> assemblies) =>
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())

        // A generic method is compiled for each set of type arguments, which only its callers know.
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where HasBody(method) && !method.ContainsGenericParameters
        select method;
}
