namespace Morvane.Extensions.Types;

/// <summary>A setting that a bare value in content switches on, and the word <c>off</c> switches off again.</summary>
public sealed class Optional<T> : IContentReadable
{
    [Stored] public bool enabled;
    [Stored] public T value = default!;

    /// <summary>Makes one that is switched off.</summary>
    public Optional()
    {
    }

    public Optional(T value)
    {
        this.value = value;
        enabled = true;
    }

    public static implicit operator T(Optional<T> optional) => optional.value;

    public static implicit operator bool(Optional<T> optional) => optional.enabled;

    public void IfEnabled(Action<T> action)
    {
        if (enabled)
            action(value);
    }

    void IContentReadable.Read(ContentValue content)
    {
        enabled = content.Text != "off";
        if (enabled)
            value = content.As<T>();
    }
}
