namespace Tumbleblade.Meta;

/// <summary>A counting label that at first leaves out what the current level has earned.</summary>
public sealed class SmoothCashedValueLabel : SmoothValueLabel
{
    [Stored] private IntObject _cashedValue = null!;

    protected override void UpdateValue_Internal() => UpdateValue_Internal(_intSource.Value - _cashedValue.Value);
}
