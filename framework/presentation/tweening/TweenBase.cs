/*
 * Holds the life cycle that Tween and TweenSequence have in common. Stop works once and leads
 * through OnStopped to onComplete. Retain and Release count owners, and the last Release calls
 * OnAbandoned, where subclasses give up what they hold.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>The flags, notices and owner count that tweens and sequences share.</summary>
public abstract class TweenBase : ITween
{
    private int _owners;

    public event TweenDelegates.UpdateCallback? onUpdate;
    public event TweenDelegates.PauseStateChangedCallback? onPauseChanged;
    public event TweenDelegates.CompleteCallback? onComplete;

    public bool pushed { get; internal set; }
    public bool stopped { get; private set; }
    public bool paused { get; private set; }
    public abstract bool completed { get; }
    public bool IsAlive => _owners > 0;

    public abstract void Update(float scaledDelta, float unscaledDelta);

    public abstract void ResetValues();

    public abstract void Push(UpdateType updateType);

    public void SetPause(bool isPaused)
    {
        if (paused == isPaused)
            return;

        paused = isPaused;
        onPauseChanged?.Invoke(this, isPaused);
    }

    public void Stop(bool invokeCallbacks = false)
    {
        if (stopped)
            return;

        // Set before the callbacks, so a callback that calls Stop again returns at once. OnStopped
        // precedes onComplete, so a sequence's members finish before the sequence reports its own
        // end.
        stopped = true;
        OnStopped(invokeCallbacks);
        if (invokeCallbacks)
            onComplete?.Invoke(this);
    }

    public void Retain() => _owners++;

    public void Release()
    {
        if (--_owners == 0)
            OnAbandoned();
    }

    protected void RaiseUpdate() => onUpdate?.Invoke(this);

    protected virtual void OnStopped(bool invokeCallbacks)
    {
    }

    /// <summary>The last owner has let go.</summary>
    protected abstract void OnAbandoned();
}
