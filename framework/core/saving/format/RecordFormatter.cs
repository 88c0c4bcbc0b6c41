using System.IO;

namespace Morvane.Runtime.Saving;

/// <summary>Writes and reads one object graph as an MS-NRBF stream.</summary>
internal sealed class RecordFormatter
{
    private readonly SurrogateBase[] _surrogates =
        [new Vector3Surrogate(), new Vector3IntSurrogate(), new QuaternionSurrogate()];

    public RecordBinder Binder { get; set; } = new();

    public void Serialize(Stream stream, object root)
    {
        using var writer = new RecordWriter(stream, this);
        writer.WriteGraph(root);
    }

    /// <exception cref="InvalidDataException">The stream is damaged or names a type that is not allowed.</exception>
    public object Deserialize(Stream stream) => new RecordReader(this).ReadGraph(stream);

    public SurrogateBase? SurrogateFor(Type type) => Array.Find(_surrogates, each => each.TargetType == type);

    public SurrogateBase? SurrogateNamed(string name) =>
        Array.Find(_surrogates, each => each.TargetType.FullName == name);

    /// <summary>Whether a file may hold values of the type. Writer and reader agree on this one rule.</summary>
    public bool Allows(Type type) => type.IsSZArray
        ? Allows(type.GetElementType()!) && !IsJaggedAndRenamed(type)
        : type == typeof(string)
          || type == typeof(object)
          || Primitive.Of(type) != null
          || SurrogateFor(type) != null
          || RecordTypes.IsRecord(type);

    // The decoder only hands out an array of arrays under its type's own name.
    private static bool IsJaggedAndRenamed(Type array) =>
        array.GetElementType()!.IsArray && RecordTypes.StoredName(array) != array.FullName;
}
