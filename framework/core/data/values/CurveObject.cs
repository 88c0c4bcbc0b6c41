/*
 * Treats a write of another curve with the same shape as no change, so no announcement follows it.
 */
namespace Morvane.Runtime;

/// <summary>A shared curve.</summary>
public sealed class CurveObject : DataObject<Curve>
{
    public CurveObject() => _value = Curve.Linear(0, 0, 1, 1);

    public float this[float progress] => Value.Evaluate(progress);

    protected override bool Holds(Curve? value) =>
        _value is null || value is null ? _value == value : _value.HasShapeOf(value);
}
