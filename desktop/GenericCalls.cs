using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tumbleblade.Desktop;

/// <summary>
/// Compiles the generic methods that a method calls with a struct among their type arguments, and those that they
/// call in turn. Each such instantiation gets code of its own, which no ready-made image holds and which would
/// otherwise be compiled at its first call, in the middle of a frame: the lists, dictionaries and sorts of the game's
/// structs and of the physics package's. Code shared among classes is left alone, which keeps the work short. One
/// instance serves one thread.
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

    private readonly HashSet<MethodBase> _seen = [];

    /// <summary>Compiles what the method calls, for a method whose own code is compiled already.</summary>
    public void Prepare(MethodBase method) => PrepareCalls(method, Depth);

    /// <summary>A closed instantiation with a struct among its type arguments, which gets code of its own.</summary>
    private static bool NeedsCompiling(MethodBase method) =>
        !method.ContainsGenericParameters && method.DeclaringType is { } owner &&
        (HasStructArgument(owner) || method.IsGenericMethod && method.GetGenericArguments().Any(IsOrHasStruct));

    private static bool HasStructArgument(Type type) =>
        type.IsGenericType && type.GetGenericArguments().Any(IsOrHasStruct);

    private static bool IsOrHasStruct(Type type) => type.IsValueType || HasStructArgument(type);

    private static RuntimeTypeHandle[] Instantiation(MethodBase method)
    {
        var types = method.DeclaringType!.GetGenericArguments().AsEnumerable();
        if (method.IsGenericMethod)
            types = types.Concat(method.GetGenericArguments());
        return [.. types.Select(type => type.TypeHandle)];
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
            if (!NeedsCompiling(callee) || !_seen.Add(callee))
                continue;

            try
            {
                if (!callee.IsAbstract)
                    RuntimeHelpers.PrepareMethod(callee.MethodHandle, Instantiation(callee));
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
