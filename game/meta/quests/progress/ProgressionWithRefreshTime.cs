namespace Tumbleblade.Meta;

/// <summary>Fills to a fixed requirement, and rests for some hours after its claim before it starts again.</summary>
public sealed class ProgressionWithRefreshTime : Progression
{
    [Stored] private VariableRef<float> _refreshHours;
    [Stored] private float _require = 5;
    private DateTimeOffset _dateSelected;

    public bool IsClaimed { get; private set; }
    public bool IsTimerStarted { get; private set; }
    public DateTimeOffset DateSelected => _dateSelected;

    /// <summary>The share of the rest that has passed.</summary>
    public float SnapProgress => RefreshSpan <= TimeSpan.Zero
        ? 1
        : Maths.Clamp01((float)(WallClock.Now - _dateSelected).TotalHours / _refreshHours.Value);

    public bool SnapCompleted => !IsTimerStarted || SnapProgress >= 1;

    /// <summary>What is left of the rest; negative once it is over.</summary>
    public TimeSpan RefreshSpan => TimeSpan.FromHours(_refreshHours.Value) - (WallClock.Now - _dateSelected);

    /// <summary>Restores the whole state without notices.</summary>
    public static void SetProgress(
        ProgressionWithRefreshTime progression, float progress, bool isStarted, bool isClaimed, string? dateSelected)
    {
        progression.IsTimerStarted = isStarted;
        progression.IsClaimed = isClaimed;
        progression._dateSelected = DateText.Read(dateSelected);
        SetProgress(progression, progress);
    }

    public override void SelectRequiredProgress() => _requiredProgressCount = _require;

    public void OnClaimed()
    {
        _dateSelected = WallClock.Now;
        IsClaimed = true;
        IsTimerStarted = true;
    }

    /// <summary>Starts again from nothing if the rest is over.</summary>
    /// <returns>Whether it did.</returns>
    public bool UpdateTimerState()
    {
        if (!IsTimerStarted || !IsClaimed || !SnapCompleted)
            return false;
        IsClaimed = false;
        SetValue(0);
        SelectRequiredProgress();
        IsTimerStarted = false;
        return true;
    }
}
