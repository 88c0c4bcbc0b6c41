namespace Tumbleblade.Meta;

/// <summary>Stops at a requirement that was rolled in a range.</summary>
public sealed class RangeProgression : Progression
{
    /// <summary>The requirement that asks for a new roll.</summary>
    public const float Unrolled = -1;

    /// <summary>The roll is rounded down, so the upper end itself all but never comes up.</summary>
    [Stored(Short = true)] private Vector2 _requiredProgressRange = new(1, 20);

    public Vector2 RequiredProgressRange => _requiredProgressRange;

    /// <summary>Restores a count and its requirement without notices.</summary>
    public static void SetProgress(RangeProgression progression, float progress, float requiredProgress)
    {
        progression._requiredProgressCount = requiredProgress;
        SetProgress(progression, progress);
    }

    public override void AddProgress(float amount) => SetValue(Math.Clamp(ProgressCount + amount, 0, RequiredCount));

    public override void SelectRequiredProgress()
    {
        if (_requiredProgressCount < 0)
            _requiredProgressCount = (int)Randomness.Game.Range(_requiredProgressRange.X, _requiredProgressRange.Y);
    }
}
