using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>Finds types by the names that content gives them.</summary>
public sealed class TypeCatalog
{
    private readonly ILookup<string, Type> _byName;

    // Content names the same few hundred types over and over while it loads.
    private readonly Dictionary<string, Type[]> _found = [];

    internal TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        All = [.. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.Name.StartsWith('<'))];
        _byName = All.ToLookup(type => type.Name);
    }

    public IReadOnlyList<Type> All { get; }

    /// <summary>The types of that name, which may be qualified with as much of its namespace or outer type as needed.</summary>
    /// <remarks>Safe on any thread, since scenes are drafted on several at once.</remarks>
    public IEnumerable<Type> Find(string name)
    {
        lock (_found)
        {
            if (!_found.TryGetValue(name, out var types))
            {
                _found[name] = types = [.. _byName[name[(name.LastIndexOf('.') + 1)..]]
                    .Where(type => $".{type.FullName}".Replace('+', '.').EndsWith($".{name}", StringComparison.Ordinal))];
            }

            return types;
        }
    }

    internal Type Resolve(string name, Type expected, Node where) =>
        Find(name).Where(expected.IsAssignableFrom).ToList() switch
        {
            [var type] => type,
            [] => throw where.Mistake($"there is no {Describe(expected)} type named '{name}'"),
            var types => throw where.Mistake($"'{name}' could be {string.Join(" or ", types.Select(t => t.FullName))}"),
        };

    /// <summary>A type's name as it is written in code.</summary>
    internal static string Describe(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(Describe))}>"
        : type.Name;
}
