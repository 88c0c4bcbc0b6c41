/*
 * Ties the push of a tween to the end of a using block. The constructors create a tween or take an
 * existing handle, and give the caller the same handle that Dispose later pushes. Code in the
 * block must not push it as well, since the second push would throw in DisposeStrongReference.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>A scope in which a tween is set up; leaving it pushes the tween.</summary>
public readonly struct TweenConstructor : IDisposable
{
    private readonly TweenHandle _tweenHandle;
    private readonly UpdateType _typeUpdate;

    public TweenConstructor(BaseTweenData data, out TweenHandle tween, UpdateType updateType = UpdateType.Update)
        : this(updateType, Tween.Create(data), out tween)
    {
    }

    public TweenConstructor(float duration, out TweenHandle tween, UpdateType updateType = UpdateType.Update)
        : this(updateType, Tween.Create(duration), out tween)
    {
    }

    public TweenConstructor(
        float duration, float delay, out TweenHandle tween, UpdateType updateType = UpdateType.Update)
        : this(updateType, Tween.Create(duration, delay), out tween)
    {
    }

    public TweenConstructor(UpdateType updateType, in TweenHandle existing, out TweenHandle tween)
    {
        _typeUpdate = updateType;
        _tweenHandle = tween = existing;
    }

    /// <summary>
    /// A using block also gets here when its body throws, so a partly set up tween is pushed then
    /// too.
    /// </summary>
    public void Dispose() => _tweenHandle.Push(_typeUpdate);
}
