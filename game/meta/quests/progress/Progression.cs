namespace Tumbleblade.Meta;

/// <summary>A count on its way to a requirement. Each kind chooses the requirement in its own way.</summary>
public abstract class Progression
{
    public delegate void ProgressChangedCallback();

    public delegate void CompletionCallback();

    protected float _requiredProgressCount = 10;

    [Stored] private Optional<ProgressionQuestsObserver.RewardContainer> _overrideReward = new();

    public event ProgressChangedCallback? onProgressChanged;

    /// <summary>Raised by every change that leaves the count at or above the requirement.</summary>
    public event CompletionCallback? onCompletion;

    public float ProgressCount { get; protected set; }
    public float RequiredCount => _requiredProgressCount;
    public float Progress => Completed ? 1 : Maths.Clamp01(ProgressCount / _requiredProgressCount);
    public bool Completed => _requiredProgressCount <= ProgressCount;

    /// <summary>Paid instead of the observer's default reward.</summary>
    public Optional<ProgressionQuestsObserver.RewardContainer> OverrideReward => _overrideReward;

    public static void Complete(Progression progression) => progression.AddProgress(progression.RequiredCount);

    /// <summary>Restores a count without notices.</summary>
    public static void SetProgress(Progression progression, float progress)
    {
        progression.ProgressCount = progress;
        progression.SelectRequiredProgress();
    }

    public virtual void AddProgress(float amount) => SetValue(ProgressCount + amount);

    public abstract void SelectRequiredProgress();

    protected void SetValue(float value)
    {
        if (Maths.Approximately(value, ProgressCount))
            return;
        ProgressCount = value;
        onProgressChanged?.Invoke();
        if (Completed)
            onCompletion?.Invoke();
    }
}
