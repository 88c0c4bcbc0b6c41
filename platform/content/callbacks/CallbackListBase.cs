namespace Tumbleblade.Platform;

/// <summary>Calls that content has bound to a happening. They run in order, before any handler added in code.</summary>
public abstract class CallbackListBase
{
    private protected CallbackListBase()
    {
    }

    internal StoredCall[] Calls { get; set; } = [];
}
