/*
 * Decodes a stream into records, then walks them from the root and builds the matching objects.
 * Read picks the path for each stored value, ReadArray and ReadClass call it again for their
 * contents, and Bind turns stored names into permitted types. Objects already made, bound names
 * and the remaining array allowance are kept in fields for the whole walk, so one instance serves
 * one stream.
 */
using System.Formats.Nrbf;
using System.IO;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Morvane.Runtime.Saving;

/// <summary>Turns one untrusted MS-NRBF stream into objects, within fixed limits and of allowed types only.</summary>
internal sealed class RecordReader(RecordFormatter formatter)
{
    /// <summary>
    /// The root has depth 0, so a record at depth 64 is still read and one at 65 is refused. The
    /// limit has to act first because .NET cannot catch a stack overflow.
    /// </summary>
    private const int MaxDepth = 64;

    // Over all arrays of a file. Five bytes can stand for two billion nulls, so the file's size is no bound.
    private const int MaxArrayElements = 1 << 20;

    private readonly Dictionary<SerializationRecord, object> _made = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Type> _bound = [];
    private int _elementsLeft = MaxArrayElements;

    public object ReadGraph(Stream stream)
    {
        try
        {
            return Read(NrbfDecoder.Decode(stream, leaveOpen: true), 0)!;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder and reflection report damage through a dozen exception types.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object? Read(object? stored, int depth) => stored switch
    {
        PrimitiveTypeRecord primitive => Read(primitive.Value, depth),
        SerializationRecord record when _made.TryGetValue(record, out var shared) => shared,
        SerializationRecord when depth > MaxDepth => throw new InvalidDataException("Records are nested too deeply."),
        ArrayRecord array => ReadArray(array, depth + 1),
        ClassRecord record => ReadClass(record, depth + 1),
        null => null,
        _ => formatter.Allows(stored.GetType()) ? stored : throw Refuse(stored.GetType().Name),
    };

    private Array ReadArray(ArrayRecord record, int depth)
    {
        var type = Bind(record.TypeName);
        var length = record.Lengths[0];
        if (length > _elementsLeft)
            throw new InvalidDataException("The arrays are too large.");
        // The allowance is shared: of 1,048,576 elements, a first array of 600,000 leaves 448,576,
        // and a second of the same length is refused before its elements are allocated.
        _elementsLeft -= length;

        var decoded = (record as SZArrayRecord<SerializationRecord>)?.GetArray() ?? record.GetArray(type);
        if (decoded is not SerializationRecord?[] items)
            return (Array)(_made[record] = decoded);

        // Registered while still empty, so that an element referring back to this array finds it.
        var array = Array.CreateInstanceFromArrayType(type, length);
        _made[record] = array;
        for (var i = 0; i < length; i++)
            array.SetValue(Read(items[i], depth), i);
        return array;
    }

    private object ReadClass(ClassRecord record, int depth)
    {
        var type = Bind(record.TypeName);
        var value = RuntimeHelpers.GetUninitializedObject(type);
        if (formatter.SurrogateFor(type) is { } surrogate)
        {
            var info = record.MemberNames.ToDictionary(name => name, record.GetRawValue);
            return _made[record] = surrogate.SetObjectData(value, info);
        }

        // Known before its members are read, so that a cycle leads back to this same object.
        // Defaults go in before the loop, which then overwrites those that the file holds.
        _made[record] = value;
        (value as AdaptableClass)?.SetDefaultValue();
        foreach (var (name, field) in RecordTypes.StoredFields(type))
        {
            // A member absent from the file keeps its default, and one without a matching field is
            // ignored.
            if (record.HasMember(name))
                field.SetValue(value, Read(record.GetRawValue(name), depth));
        }

        return value;
    }

    private Type Bind(TypeName name)
    {
        if (name.IsSZArray)
            return Bind(name.GetElementType()).MakeArrayType();
        if (_bound.TryGetValue(name.AssemblyQualifiedName, out var known))
            return known;

        // Built-in, primitive and surrogate names are settled first, so a binder is asked only
        // about the rest.
        var type = name.FullName switch
        {
            "System.String" => typeof(string),
            "System.Object" => typeof(object),
            var other => Primitive.Named(other)?.Type
                ?? formatter.SurrogateNamed(other)?.TargetType
                ?? formatter.Binder.BindToType(name.AssemblyName?.FullName ?? "", other),
        };

        // Checked here too, so that no binder can widen what a file may create.
        if (type == null || !formatter.Allows(type))
            throw Refuse(name.FullName);
        return _bound[name.AssemblyQualifiedName] = type;
    }

    private static InvalidDataException Refuse(string typeName) => new($"A save cannot hold a {typeName}.");
}
