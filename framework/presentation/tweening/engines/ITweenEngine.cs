namespace Morvane.Tweening.Runtime;

/// <summary>Owns pushed tweens and steps them until they end.</summary>
public interface ITweenEngine
{
    UpdateType updateType { get; }
    int RunningCount { get; }
    int MaxCount { get; }

    void Init(int capacity);

    /// <summary>For <see cref="ITween.Push"/> only. A full engine logs an error and keeps nothing.</summary>
    void Push(ITween tween);

    void StopAll(bool invokeCallbacks);
}
