using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Tumbleblade.Desktop;

/// <summary>
/// Compiles the generic methods that a method calls, and those that they call in turn. An instantiation with a struct
/// among its type arguments gets code of its own, which no ready-made image holds: the lists, dictionaries and sorts
/// of the game's structs and of the physics package's. Instantiations with classes share code, which the framework's
/// images hold for its own generics, but nothing does for the game's and the packages': the physics package's contact
/// solver, which is compiled fully optimised, took 15 to 25 ms of the first physics step. Either would otherwise be
/// compiled at its first call, in the middle of a frame. One instance serves one thread.
/// </summary>
internal sealed class GenericCalls
{
    /// <summary>
    /// How far to follow calls from the game's own code into the generic code that it uses; the sorts that the physics
    /// package runs on its structs are about that deep.
    /// </summary>
    private const int Depth = 6;

    private static readonly Dictionary<short, OperandType> s_operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly HashSet<string> _seen = [];

    /// <summary>Compiles what the method calls, for a method whose own code is compiled already.</summary>
    public void Prepare(MethodBase method) => PrepareCalls(method, Depth);

    /// <summary>
    /// A closed instantiation whose code no ready-made image holds: one with a struct among its type arguments, or the
    /// code shared among classes of a generic outside the framework, whose images hold that for their own generics.
    /// </summary>
    private static bool NeedsCompiling(MethodBase method) =>
        !method.ContainsGenericParameters && method.DeclaringType is { } owner &&
        (owner.IsGenericType || method.IsGenericMethod) &&
        (Instantiation(method).Any(IsOrHasStruct) || !IsFramework(owner.Assembly));

    private static bool IsOrHasStruct(Type type) =>
        type.IsValueType || type.IsGenericType && type.GetGenericArguments().Any(IsOrHasStruct);

    private static bool IsFramework(Assembly assembly) => assembly.FullName is { } name &&
        (name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal) ||
            name.StartsWith("netstandard,", StringComparison.Ordinal));

    /// <summary>
    /// Names the code that an instantiation runs: classes share one, so that each shared code is compiled once, and
    /// each struct has code of its own.
    /// </summary>
    private static string CodeOf(MethodBase method) =>
        $"{method.Module.MetadataToken}:{method.MetadataToken}:{string.Join(',', Instantiation(method).Select(Shared))}";

    private static string Shared(Type type) =>
        !type.IsValueType ? "class" :
        type.IsGenericType ? $"{type.GetGenericTypeDefinition().FullName}<{string.Join(',', Arguments(type))}>" :
        type.FullName ?? type.Name;

    private static IEnumerable<string> Arguments(Type type) => type.GetGenericArguments().Select(Shared);

    private static IEnumerable<Type> Instantiation(MethodBase method)
    {
        var types = method.DeclaringType!.GetGenericArguments().AsEnumerable();
        return method.IsGenericMethod ? types.Concat(method.GetGenericArguments()) : types;
    }

    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code == null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += value > 0xFF || value < 0 ? 2 : 1;
            if (!s_operands.TryGetValue(value, out var operand))
                yield break;

            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at));
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } callee)
                    yield return callee;
            }

            at += OperandBytes(operand, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A call into a generic context that the caller cannot close, such as another method's type parameter.
            return null;
        }
    }

    private static int OperandBytes(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length =>
            4 + 4 * BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
        _ => 4,
    };

    private void PrepareCalls(MethodBase method, int depth)
    {
        foreach (var callee in Callees(method))
        {
            if (!NeedsCompiling(callee) || !_seen.Add(CodeOf(callee)))
                continue;

            try
            {
                if (!callee.IsAbstract)
                    CodeWarmer.Prepare(callee, [.. Instantiation(callee).Select(type => type.TypeHandle)]);
                if (depth > 1)
                    PrepareCalls(callee, depth - 1);
            }
            catch (Exception)
            {
                // The first real call compiles it then, and meets whatever stopped the compiler here.
            }
        }
    }
}
