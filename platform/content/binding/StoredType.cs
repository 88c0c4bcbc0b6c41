using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleblade.Platform;

/// <summary>The stored members of a type, those of its base types first.</summary>
internal sealed class StoredType
{
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, StoredType> Cache = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly Type _type;
    private readonly bool _hasConstructor;

    private StoredType(Type type)
    {
        _type = type;
        _hasConstructor = type.IsValueType || type.GetConstructor(OwnMembers, []) != null;
        Members =
        [
            .. type.BaseType is { } parent ? Of(parent).Members : [],
            .. from member in type.GetFields(OwnMembers).Concat<MemberInfo>(type.GetProperties(OwnMembers))
               where member.IsDefined(typeof(StoredAttribute), inherit: false)
               select new StoredMember(member, member.GetCustomAttribute<StoredAttribute>()!, Nullability),
        ];
        Short = Members.LastOrDefault(member => member.IsShort);
    }

    public StoredMember[] Members { get; }

    /// <summary>The member that takes a bare value.</summary>
    public StoredMember? Short { get; }

    /// <remarks>Safe on any thread, since scenes are drafted on several at once.</remarks>
    public static StoredType Of(Type type)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out var stored))
                Cache[type] = stored = new StoredType(type);
            return stored;
        }
    }

    /// <summary>The item type of an array or of anything that a <see cref="List{T}"/> can be assigned to.</summary>
    public static Type? ItemTypeOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();

        return type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item))
            ? item
            : null;
    }

    public StoredMember? Find(string key)
    {
        for (var i = Members.Length - 1; i >= 0; i--)
        {
            if (Members[i].Key == key)
                return Members[i];
        }

        return null;
    }

    public object Create() =>
        _hasConstructor ? Activator.CreateInstance(_type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(_type);

    /// <summary>The value as a mapping of members: a bare value becomes that of the short member.</summary>
    public MapNode Spell(Node node)
    {
        if (node is MapNode || node.IsEmpty)
            return node.AsMap();

        return Short != null
            ? MapNode.Of(Short.Key, node)
            : throw node.Mistake($"expected a mapping with the fields of {TypeCatalog.Describe(_type)}");
    }
}
