/*
 * Counts as one owner of the target from construction until DisposeStrongReference gives that
 * share back. After that the target lives only as long as others retain it, so GetValue checks
 * IsAlive in every call and callers must expect null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Tweening.Runtime;

/// <summary>Owns its target until that is handed on, and from then on only observes it.</summary>
public class Handle<T> where T : class, IOwned
{
    private readonly T? _target;

    public Handle(T? target)
    {
        _target = target;
        strongReferenceExist = target is not null;
        target?.Retain();
    }

    public bool strongReferenceExist { get; private set; }

    public T? GetValue() => _target is { IsAlive: true } ? _target : null;

    public bool TryGetValue([NotNullWhen(true)] out T? value) => (value = GetValue()) is not null;

    internal void DisposeStrongReference()
    {
        // The share may be released only once; a handle built on null has none, so it throws here
        // as well.
        if (!strongReferenceExist)
            throw new InvalidOperationException("Strong reference is already dispossed");

        strongReferenceExist = false;
        _target!.Release();
    }
}
