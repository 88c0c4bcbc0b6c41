using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>Lets the game read save files whose records name an older code library.</summary>
public sealed class SerializationBinder : SerializationBinderObject
{
    [Stored] private CustomBinder _binder = new();

    public override RecordBinder Binder => _binder;

    /// <summary>Renames the library before it looks a type up.</summary>
    public sealed class CustomBinder : RecordBinder
    {
        [Stored] private List<AssemblyConversion> _conversions = [];

        public override Type? BindToType(string assemblyName, string typeName)
        {
            if (_conversions.Find(each => each.oldAssemblies.Contains(assemblyName)) is not { } conversion)
                return base.BindToType(assemblyName, typeName);

            var newName = conversion.newAssembly;
            Log.Info($"Old assembly found: {assemblyName} for type {typeName}. Replacing with {newName}");
            return base.BindToType(newName, typeName);
        }
    }

    /// <summary>The complete former names of one library, and its present name.</summary>
    public sealed class AssemblyConversion
    {
        [Stored] public List<string> oldAssemblies = [];
        [Stored] public string newAssembly = null!;
    }
}
