/*
 * Wraps a code type so that content can name it: the reader hands its value to Set, and code gets
 * it back through Get or the implicit conversion.
 */
namespace Morvane.Extensions;

/// <summary>A reference to a code type. Content writes it as the type's name.</summary>
public sealed class SerializableType : IContentReadable
{
    private Type? _type;

    public SerializableType(Type type) => Set(type);

    /// <summary>
    /// Each access builds a new instance, so a later Set on it reaches no other holder.
    /// </summary>
    public static SerializableType Component => new(typeof(Component));

    public static SerializableType DataAsset => new(typeof(DataAsset));

    public static SerializableType Object => new(typeof(PlatformObject));

    public static implicit operator Type?(SerializableType reference) => reference.Get();

    public Type? Get() => _type;

    public SerializableType Set(Type t)
    {
        _type = t;
        return this;
    }

    public override string ToString() => $"SerializableType asm {_type?.Assembly.FullName} t {_type?.FullName}";

    void IContentReadable.Read(ContentValue value) => Set(value.As<Type>());
}
