/*
 * Maps each value type that is stored bare to its type code and to the BinaryWriter call that
 * emits it. The writer looks rows up by type and the reader by the full name in a stream, so this
 * one table settles for both sides what counts as primitive.
 */
using System.Collections.Immutable;
using System.IO;

namespace Morvane.Runtime.Saving;

/// <summary>A value type that the record format stores bare, with its code from MS-NRBF 2.1.2.3.</summary>
internal sealed record Primitive(Type Type, byte Code, Action<BinaryWriter, object> Write)
{
    /// <summary>
    /// Each cast unboxes, so the value's runtime type must match its row exactly: a boxed int given
    /// to the long row throws.
    /// </summary>
    private static readonly ImmutableArray<Primitive> All =
    [
        new(typeof(bool), 1, (output, value) => output.Write((bool)value)),
        new(typeof(byte), 2, (output, value) => output.Write((byte)value)),
        new(typeof(double), 6, (output, value) => output.Write((double)value)),
        new(typeof(short), 7, (output, value) => output.Write((short)value)),
        new(typeof(int), 8, (output, value) => output.Write((int)value)),
        new(typeof(long), 9, (output, value) => output.Write((long)value)),
        new(typeof(sbyte), 10, (output, value) => output.Write((sbyte)value)),
        new(typeof(float), 11, (output, value) => output.Write((float)value)),
        new(typeof(ushort), 14, (output, value) => output.Write((ushort)value)),
        new(typeof(uint), 15, (output, value) => output.Write((uint)value)),
        new(typeof(ulong), 16, (output, value) => output.Write((ulong)value)),
    ];

    public static Primitive? Of(Type type) => All.FirstOrDefault(primitive => primitive.Type == type);

    public static Primitive? Named(string name) => All.FirstOrDefault(primitive => primitive.Type.FullName == name);
}
