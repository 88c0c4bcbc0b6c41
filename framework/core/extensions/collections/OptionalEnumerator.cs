/*
 * Moves the source's enumerator past entries that are switched off, and serves as its own
 * enumerable. GetEnumerator returns this same object, so a second loop does not start over, and
 * the disposal at the end of a foreach reaches the source's enumerator.
 */
namespace Morvane.Extensions.Types;

/// <summary>Walks, once, the values of those optionals that are switched on.</summary>
public sealed class OptionalEnumerator<T>(IEnumerable<Optional<T>> source) : IEnumerator<T>, IEnumerable<T>
{
    private readonly IEnumerator<Optional<T>> _defaultEnumerator = source.GetEnumerator();

    public T Current => _defaultEnumerator.Current.value;

    object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        while (_defaultEnumerator.MoveNext())
        {
            if (_defaultEnumerator.Current.enabled)
                return true;
        }

        return false;
    }

    public void Reset() => _defaultEnumerator.Reset();

    public void Dispose() => _defaultEnumerator.Dispose();

    public IEnumerator<T> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;
}
