namespace Tumbleblade.Platform;

/// <summary>A value as content wrote it, handed to an <see cref="IContentReadable"/>.</summary>
public readonly struct ContentValue
{
    private readonly Node _node;
    private readonly ValueBinder _binder;
    private readonly PlatformObject _owner;

    internal ContentValue(Node node, ValueBinder binder, PlatformObject owner)
    {
        _node = node;
        _binder = binder;
        _owner = owner;
    }

    /// <summary>The text of a single value; none for a list or a mapping.</summary>
    public string? Text => (_node as ScalarNode)?.Text;

    /// <summary>Reads the value as a stored field of that type would be read.</summary>
    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => _binder.Read(_node, type, _owner);

    /// <summary>Whether the value is the id of an asset of that type.</summary>
    public bool IsAsset<T>() => Text != null && _binder.Library.AssetStore.Peek(Text) is T;

    public void ReadMembers(object target)
    {
        _binder.Fill(target, _node, _owner);
        _binder.CheckRequired(target, _node);
    }

    /// <summary>An exception to throw, which is reported with this value's file and line.</summary>
    public Exception Error(string message) => _node.Mistake(message);
}
