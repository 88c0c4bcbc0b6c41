/*
 * Lends out elements and takes them back for reuse, the last one returned going out first. Get
 * pops a spare or creates an element, then runs the get callback; Release runs the release
 * callback, then keeps the element or destroys it if the stack is full. CountAll covers lent and
 * spare elements alike, so each path that creates or drops one must adjust it.
 */
namespace Tumbleblade.Platform;

/// <summary>A stack of spare elements, with a callback for each step of their life.</summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly Func<T> _create;
    private readonly Action<T> _onGet;
    private readonly Action<T> _onRelease;
    private readonly Action<T> _onDestroy;
    private readonly bool _checkReleases;
    private readonly int _maxSize;
    private readonly Stack<T> _spare;

    public ObjectPool(
        Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> onDestroy,
        bool checkReleases, int capacity, int maxSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSize, 1);
        _create = create;
        _onGet = onGet;
        _onRelease = onRelease;
        _onDestroy = onDestroy;
        _checkReleases = checkReleases;
        _maxSize = maxSize;
        _spare = new Stack<T>(capacity);
    }

    public int CountAll { get; private set; }
    /// <summary>
    /// Spares that have died still count here until TakeSpare pops them.
    /// </summary>
    public int CountInactive => _spare.Count;
    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        var element = TakeSpare();
        if (element is null)
        {
            element = _create();
            CountAll++;
        }

        _onGet(element);
        return element;
    }

    /// <summary>Hands out an element until the result is disposed.</summary>
    public Lease Get(out T element) => new(this, element = Get());

    public void Release(T element)
    {
        // Checked before the callback, so a refused element is left as it was. The search walks
        // the stack, so its cost grows with the spares.
        if (_checkReleases && _spare.Contains(element))
            throw new InvalidOperationException("This element has already been released to the pool.");

        _onRelease(element);
        // With a maxSize of 2 and two spares held, a third release destroys its element and lowers
        // CountAll by one.
        if (_spare.Count < _maxSize)
            _spare.Push(element);
        else
            Destroy(element);
    }

    /// <summary>Destroys the spare elements.</summary>
    public void Clear()
    {
        while (TakeSpare() is { } element)
            Destroy(element);
    }

    // Spare scene objects can die with their parent.
    private T? TakeSpare()
    {
        while (_spare.TryPop(out var element))
        {
            if (element is not PlatformObject { IsDestroyed: true })
                return element;

            // A dead spare only leaves the count; the destroy callback does not run for it.
            CountAll--;
        }

        return null;
    }

    private void Destroy(T element)
    {
        CountAll--;
        _onDestroy(element);
    }

    /// <summary>Releases its element when disposed.</summary>
    public readonly struct Lease(ObjectPool<T> pool, T element) : IDisposable
    {
        public void Dispose() => pool.Release(element);
    }
}
