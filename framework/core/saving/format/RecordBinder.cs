using System.Reflection;

namespace Morvane.Runtime.Saving;

/// <summary>Finds the record type behind a file's library and class name, among the libraries already loaded.</summary>
public class RecordBinder
{
    private readonly Dictionary<Assembly, Dictionary<string, Type>> _records = [];

    /// <summary>The type to create, or null when the names match no record. Library versions are ignored.</summary>
    public virtual Type? BindToType(string assemblyName, string typeName)
    {
        var simpleName = assemblyName.Split(',')[0];
        var library = Array.Find(AppDomain.CurrentDomain.GetAssemblies(), each => each.GetName().Name == simpleName);
        if (library == null || !CanDeclareRecords(library))
            return null;

        if (!_records.TryGetValue(library, out var byName))
        {
            byName = library.GetTypes().Where(RecordTypes.IsRecord).ToDictionary(RecordTypes.StoredName);
            _records[library] = byName;
        }

        return byName.GetValueOrDefault(typeName);
    }

    private static bool CanDeclareRecords(Assembly library)
    {
        var framework = typeof(RecordBinder).Assembly;
        return library == framework
            || library.GetReferencedAssemblies().Any(reference => reference.Name == framework.GetName().Name);
    }
}
