namespace Morvane.Tweening.Runtime;

/// <summary>A rotation given as a quaternion, or as Euler angles in degrees.</summary>
public readonly struct RotationAggregator(Quaternion value)
{
    private readonly Quaternion _value = value;

    public static implicit operator Quaternion(RotationAggregator rotation) => rotation._value;

    public static implicit operator RotationAggregator(Vector3 euler) => new(Quaternion.Euler(euler));

    public static implicit operator RotationAggregator(Quaternion value) => new(value);
}
