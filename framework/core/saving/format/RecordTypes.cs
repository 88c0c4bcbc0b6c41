using System.Reflection;

namespace Morvane.Runtime.Saving;

/// <summary>Which classes and structs a save file may hold, and the names and members they are stored with.</summary>
internal static class RecordTypes
{
    public static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.IsGenericType
        && (type.IsSubclassOf(typeof(AdaptableClass)) || type.IsDefined(typeof(SaveRecordAttribute), false));

    public static string StoredName(Type type) => type.IsArray
        ? StoredName(type.GetElementType()!) + "[]"
        : type.GetCustomAttribute<SaveRecordAttribute>()?.StoredName ?? type.FullName!;

    /// <summary>The fields in declaration order; a base class's private ones follow as <c>Base+name</c>.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> StoredFields(Type type)
    {
        foreach (var field in FieldsOf(type))
            yield return (field.Name, field);

        for (var parent = type.BaseType; parent != null; parent = parent.BaseType)
        {
            foreach (var field in FieldsOf(parent).Where(field => field.IsPrivate))
                yield return ($"{parent.Name}+{field.Name}", field);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type
        .GetFields(AdaptableSave.BINDING_FLAGS)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
        .OrderBy(field => field.MetadataToken);
}
