namespace Morvane.Runtime;

/// <summary>A shared integer, kept within its bounds.</summary>
public class IntObject : DataObject<int>
{
    [Stored] private int _minValue = int.MinValue;
    [Stored] private int _maxValue = int.MaxValue;

    protected override bool TrySetValue(int value) => base.TrySetValue(value.ClampNoRef(_minValue, _maxValue));
}
