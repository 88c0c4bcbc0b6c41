/*
 * Counts the wait down frame by frame and copies what is left into _lastSavedTime before a save,
 * from which the first frame restores it. Coming back from arena levels starts the full wait
 * again. Changes go through SetTimeLeft, so listeners hear of each one.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>The wait between two visits to the arena. It runs on game time, so not while the game is closed.</summary>
public sealed class ArenaEnterTimer : Component
{
    [Stored] private VariableRef<float> _duration;
    [Stored] private FloatObject _lastSavedTime = null!;
    [Stored] private LevelTypeObserver _levelTypeObserver = null!;

    private bool _restored;

    public event Action? onTimerUpdate;

    /// <summary>In seconds; 0 or less means ready.</summary>
    public float timeLeft { get; private set; }

    public void ResetTimer() => SetTimeLeft(_duration.Value);

    public void EndTimer() => SetTimeLeft(0);

    protected override void OnEnable() => SaveSystem.onBeforeSave += BeforeSave;

    protected override void OnDisable() => SaveSystem.onBeforeSave -= BeforeSave;

    protected override void OnFirstFrame()
    {
        // Clamped, so with a duration of 300 a saved 500 resumes at 300.
        SetTimeLeft(Math.Clamp(_lastSavedTime.Value, 0, _duration.Value));
        _restored = true;
        _levelTypeObserver.onReturnFromArenaLevels += ResetTimer;
    }

    protected override void OnFrame()
    {
        if (timeLeft > 0)
            SetTimeLeft(timeLeft - Time.Delta);
    }

    protected override void OnDestroy() => _levelTypeObserver.onReturnFromArenaLevels -= ResetTimer;

    private void BeforeSave()
    {
        // Before the restore timeLeft still starts at 0, and saving it would wipe the stored wait.
        if (_restored)
            _lastSavedTime.Value = timeLeft;
    }

    private void SetTimeLeft(float seconds)
    {
        timeLeft = seconds;
        onTimerUpdate?.Invoke();
    }
}
