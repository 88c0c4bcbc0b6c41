/*
 * Clamps a write before the base compares it, so with 10 held as the upper bound, writing 15
 * announces nothing.
 */
namespace Morvane.Runtime;

/// <summary>A shared number, kept within its bounds.</summary>
public class FloatObject : DataObject<float>
{
    [Stored] private float _minValue = float.MinValue;
    [Stored] private float _maxValue = float.MaxValue;

    public float NormalizedValue => Value.To01Ratio(_minValue, _maxValue);

    /// <summary>Lifts the bounds.</summary>
    public void SetMinMax() => SetMinMax(float.MinValue, float.MaxValue);

    public void SetMinMax(float min, float max) => SetValues(_value, min, max);

    public void SetValues(float value, float min, float max)
    {
        // The bounds go first, because TrySetValue clamps against these fields: with 5 held,
        // SetMinMax(6, 9) stores 6.
        _minValue = min;
        _maxValue = max;
        TrySetValue(value);
    }

    protected override bool TrySetValue(float value) => base.TrySetValue(value.ClampNoRef(_minValue, _maxValue));
}
