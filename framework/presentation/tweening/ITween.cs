/*
 * Sets what an engine needs of the things it steps: Update receives both a scaled and an unscaled
 * delta, and the implementer chooses which to use.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Anything an engine can run.</summary>
public interface ITween : IOwned
{
    event TweenDelegates.CompleteCallback? onComplete;
    event TweenDelegates.UpdateCallback? onUpdate;

    bool pushed { get; }
    bool stopped { get; }
    bool paused { get; }
    bool completed { get; }

    void Update(float scaledDelta, float unscaledDelta);
    void SetPause(bool isPaused);
    void Stop(bool invokeCallbacks = false);
    void ResetValues();
    void Push(UpdateType updateType);
}
