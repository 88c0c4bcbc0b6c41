/*
 * Names the callback shapes that tweens, sequences and their modules share.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>The function types of tweens.</summary>
public static class TweenDelegates
{
    /// <summary>
    /// Tween passes raw progress from 0 to 1, mirrored on a return cycle, and gives the result to
    /// its modules.
    /// </summary>
    public delegate float Ease(float input);
    public delegate void StartCallback(ITween tween);
    public delegate void EmptyStartCallback();
    public delegate void UpdateCallback(ITween tween);
    public delegate void EmptyUpdateCallback();
    public delegate void ProgressUpdateCallback(float progress);
    public delegate void RawProgressUpdateCallback(float progress, float rawProgress);
    public delegate void CastedUpdateCallback(Tween tween);
    public delegate void PauseStateChangedCallback(ITween tween, bool isPaused);
    /// <summary>
    /// Raised once time and direction are already set for the new cycle.
    /// </summary>
    public delegate void NewLoopCallback(ITween tween);
    public delegate void CompleteCallback(ITween tween);
    public delegate void CastedCompleteCallback(Tween tween);
}
