/*
 * Writes an object graph as a run of binary records, from the stream header to the end mark.
 * WriteGraph mentions the root and then drains a queue: WriteObject writes the next object, whose
 * slots hold either a value in place or a reference, and Mention queues a referenced object on its
 * first appearance. Object, string, struct and library ids all come from one counter. A library
 * must be declared, and a class described, before a later record can cite its id, so the order of
 * the writes is part of the format.
 */
using System.Formats.Nrbf;
using System.IO;
using System.Reflection;
using System.Text;

namespace Morvane.Runtime.Saving;

/// <summary>Writes one MS-NRBF stream: structs in place, every other object once, after its first mention.</summary>
internal sealed class RecordWriter(Stream stream, RecordFormatter formatter) : IDisposable
{
    /// <summary>
    /// The header names this id before any is issued. It holds because the root is the first thing
    /// mentioned, which takes the counter from 0 to 1.
    /// </summary>
    private const int RootId = 1;

    private readonly BinaryWriter _output = new(stream, new UTF8Encoding(false), leaveOpen: true);
    /// <summary>
    /// Compared by reference, so two equal but separate records stay two objects after loading.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Assembly, int> _libraryIds = [];
    private readonly Dictionary<Type, int> _describedBy = [];
    private readonly Queue<object> _unwritten = new();
    private int _lastId;

    /// <summary>How a member or an array element is declared (MS-NRBF 2.1.2.2).</summary>
    private enum SlotKind : byte
    {
        /// <summary>
        /// These values go into the stream as bytes, from 0 here to 7 for PrimitiveArray, so the
        /// order is fixed.
        /// </summary>
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        ObjectArray,
        StringArray,
        PrimitiveArray,
    }

    public void WriteGraph(object root)
    {
        Write(SerializationRecordType.SerializedStreamHeader);
        _output.Write(RootId);
        _output.Write(-1); // No message headers.
        _output.Write(1); // Format version 1.0.
        _output.Write(0);

        Mention(root);
        while (_unwritten.TryDequeue(out var next))
            WriteObject(next, _objectIds[next]);
        Write(SerializationRecordType.MessageEnd);
    }

    public void Dispose() => _output.Dispose();

    /// <summary>
    /// Gives the id at once and leaves the writing to the queue, so a cycle ends here and long
    /// chains of objects do not deepen the stack.
    /// </summary>
    private int Mention(object value)
    {
        if (_objectIds.TryGetValue(value, out var id))
            return id;

        _unwritten.Enqueue(value);
        return _objectIds[value] = ++_lastId;
    }

    private void WriteObject(object value, int id)
    {
        if (!formatter.Allows(value.GetType()))
            throw new NotSupportedException($"A save cannot hold a {value.GetType()}: it is no [SaveRecord].");

        if (value is string text)
            WriteString(text, id);
        else if (value is Array array)
            WriteArray(array, id);
        else
            WriteClass(value, id);
    }

    private void WriteSlot(Type declared, object? value)
    {
        if (Primitive.Of(declared) is { } bare)
        {
            // No record byte comes first: the declared type already tells the reader what follows.
            bare.Write(_output, value!);
        }
        else if (value == null)
        {
            Write(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            // Strings are not shared: the same text in two slots is written twice, under two ids.
            WriteString(text, ++_lastId);
        }
        else if (declared.IsValueType)
        {
            WriteObject(value, -++_lastId); // A negative id marks an object that nothing refers to.
        }
        else if (Primitive.Of(value.GetType()) is { } boxed)
        {
            // A slot declared as object says nothing about its content, so the type code goes with
            // the value.
            Write(SerializationRecordType.MemberPrimitiveTyped);
            _output.Write(boxed.Code);
            boxed.Write(_output, value);
        }
        else
        {
            Write(SerializationRecordType.MemberReference);
            _output.Write(Mention(value));
        }
    }

    private void WriteString(string text, int id)
    {
        Write(SerializationRecordType.BinaryObjectString);
        _output.Write(id);
        _output.Write(text);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        var record = KindOf(element) switch
        {
            SlotKind.Primitive => SerializationRecordType.ArraySinglePrimitive,
            SlotKind.String => SerializationRecordType.ArraySingleString,
            SlotKind.Object => SerializationRecordType.ArraySingleObject,
            _ => SerializationRecordType.BinaryArray,
        };
        // Comes before the record's first byte, because a library is a record of its own and
        // cannot sit inside another.
        DeclareLibrary(element);
        Write(record);
        _output.Write(id);
        if (record == SerializationRecordType.BinaryArray)
        {
            _output.Write((byte)(element.IsArray ? 1 : 0)); // Jagged or single.
            _output.Write(1); // Rank.
            _output.Write(array.Length);
            _output.Write((byte)KindOf(element));
        }
        else
        {
            _output.Write(array.Length);
        }

        // An int[] holding 5 and 6 thus becomes the record byte, its id, length 2, type code 8 and
        // the two bare ints.
        WriteSlotDetail(element);
        foreach (var item in array)
            WriteSlot(element, item);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // Only the first object of a type carries names and kinds, so its members must come in the
        // same order and with the same types each time.
        if (_describedBy.TryGetValue(type, out var firstId))
        {
            Write(SerializationRecordType.ClassWithId);
            _output.Write(id);
            _output.Write(firstId);
        }
        else
        {
            _describedBy[type] = id;
            Describe(type, id, members);
        }

        foreach (var member in members)
            WriteSlot(member.Type, member.Value);
    }

    private List<Member> MembersOf(object value)
    {
        if (formatter.SurrogateFor(value.GetType()) is { } surrogate)
        {
            // Keeps the surrogate's insertion order as the member order. The values also supply
            // the types, so none may be null.
            var info = new OrderedDictionary<string, object?>();
            surrogate.GetObjectData(value, info);
            return [.. info.Select(pair => new Member(pair.Key, pair.Value!.GetType(), pair.Value))];
        }

        var fields = RecordTypes.StoredFields(value.GetType());
        return [.. fields.Select(each => new Member(each.Name, each.Field.FieldType, each.Field.GetValue(value)))];
    }

    private void Describe(Type type, int id, List<Member> members)
    {
        DeclareLibrary(type);
        members.ForEach(member => DeclareLibrary(member.Type));
        Write(IsSystem(type)
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        _output.Write(id);
        _output.Write(RecordTypes.StoredName(type));
        _output.Write(members.Count);
        // Names, kinds and details form three separate runs. For AdaptableSave.Entry these are key
        // and value, then 1 and 2, then nothing, as neither string nor object needs a detail.
        members.ForEach(member => _output.Write(member.Name));
        members.ForEach(member => _output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteSlotDetail(member.Type));
        if (!IsSystem(type))
            _output.Write(_libraryIds[type.Assembly]);
    }

    private void WriteSlotDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is SlotKind.Primitive or SlotKind.PrimitiveArray)
            _output.Write(Primitive.Of(type.GetElementType() ?? type)!.Code);
        if (kind is SlotKind.SystemClass or SlotKind.Class)
            _output.Write(RecordTypes.StoredName(type));
        if (kind is SlotKind.Class)
            _output.Write(_libraryIds[type.Assembly]);
    }

    private void DeclareLibrary(Type type)
    {
        if (IsSystem(type) || _libraryIds.ContainsKey(type.Assembly))
            return;

        _libraryIds[type.Assembly] = ++_lastId;
        Write(SerializationRecordType.BinaryLibrary);
        _output.Write(_lastId);
        _output.Write(type.Assembly.FullName!);
    }

    private void Write(SerializationRecordType record) => _output.Write((byte)record);

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// Primitives, string and object are system types too, so they must be matched before the last
    /// case. An int[][] does reach it and becomes SystemClass.
    /// </summary>
    private static SlotKind KindOf(Type type) => type switch
    {
        _ when Primitive.Of(type) != null => SlotKind.Primitive,
        _ when type == typeof(string) => SlotKind.String,
        _ when type == typeof(object) => SlotKind.Object,
        _ when type == typeof(string[]) => SlotKind.StringArray,
        _ when type == typeof(object[]) => SlotKind.ObjectArray,
        _ when type.IsSZArray && Primitive.Of(type.GetElementType()!) != null => SlotKind.PrimitiveArray,
        _ => IsSystem(type) ? SlotKind.SystemClass : SlotKind.Class,
    };

    private readonly record struct Member(string Name, Type Type, object? Value);
}
