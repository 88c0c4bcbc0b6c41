namespace Morvane.Runtime;

/// <summary>A shared vector.</summary>
public sealed class VectorObject : DataObject<Vector3>
{
    // Unlike Equals, the operator never takes NaN for NaN.
    protected override bool Holds(Vector3 value) => _value == value;
}
