namespace Tumbleblade.Meta;

/// <summary>Asks for more after every claim. What is counted beyond one step is carried into the next.</summary>
public sealed class InfinityProgression : Progression
{
    [Stored] private float _startRequire = 5;
    [Stored] private float _nextRequire = 5;
    [Stored] private bool _isOverrideRequire;

    /// <summary>What is added to the first requirement, over the index. Past its end the linear rule goes on.</summary>
    [Stored] private Curve? _overrideRequireCurve;

    /// <summary>How many steps have been claimed.</summary>
    public int ProgressionIndex { get; private set; }

    /// <summary>Restores a count and its step without notices.</summary>
    public static void SetProgress(InfinityProgression progression, float progress, int progressionIndex)
    {
        progression.ProgressionIndex = progressionIndex;
        SetProgress(progression, progress);
    }

    public void NextProgress()
    {
        AddProgress(-RequiredCount);
        ProgressionIndex++;
        SelectRequiredProgress();
    }

    public override void SelectRequiredProgress() => _requiredProgressCount = _startRequire + Growth();

    private float Growth()
    {
        if (!_isOverrideRequire || _overrideRequireCurve is not { Keys.Count: >= 2 } curve)
            return _nextRequire * ProgressionIndex;
        var onCurve = Math.Min(ProgressionIndex, Maths.RoundToInt(curve.EndTime));
        return curve.Evaluate(onCurve) + _nextRequire * (ProgressionIndex - onCurve);
    }
}
