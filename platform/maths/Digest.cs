using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Tumbleblade.Platform;

/// <summary>
/// A 64-bit FNV-1a hash that is the same in every process and on every machine, unlike <see cref="HashCode"/>, so
/// that two runs can be compared on their whole state. Floats go in by their bits: any difference counts.
/// </summary>
public sealed class Digest
{
    private const ulong Offset = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    public ulong Value { get; private set; } = Offset;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        var value = Value;
        foreach (var b in bytes)
            value = (value ^ b) * Prime;
        Value = value;
    }

    public void Add(ulong value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, value);
        Add(bytes);
    }

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    /// <summary>The length goes in first, so that "ab" + "c" and "a" + "bc" differ.</summary>
    public void Add(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Add(bytes.Length);
        Add(bytes);
    }

    /// <summary>Sixteen hexadecimal digits.</summary>
    public override string ToString() => Value.ToString("x16", CultureInfo.InvariantCulture);
}
