/*
 * Configures a sequence through the same GetValue lookup as the tween handle, with callbacks that
 * add up rather than replace each other.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Builds a sequence call by call. Once the sequence is gone the calls do nothing.</summary>
public sealed class TweenSequenceHandle(TweenSequence? target) : ITweenHandle<TweenSequence>(target)
{
    public static TweenSequenceHandle EMPTY => new(null);

    /// <summary>
    /// Returns nothing, unlike the callback methods, so it can only end a chain.
    /// </summary>
    public void Append(TweenHandle tweenReference) => GetValue()?.Append(tweenReference);

    public TweenSequenceHandle AddOnUpdate(TweenDelegates.UpdateCallback callback)
    {
        GetValue()?.onUpdate += callback;
        return this;
    }

    /// <summary>
    /// The lambda has one parameter and so cannot bind to Action; it goes to the overload above
    /// instead of calling this one again.
    /// </summary>
    public TweenSequenceHandle AddOnUpdate(Action callback) => AddOnUpdate(_ => callback());

    public TweenSequenceHandle AddOnComplete(TweenDelegates.CompleteCallback callback)
    {
        GetValue()?.onComplete += callback;
        return this;
    }

    public TweenSequenceHandle AddOnComplete(Action callback) => AddOnComplete(_ => callback());
}
