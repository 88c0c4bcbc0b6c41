namespace Morvane.Tweening.Runtime;

/// <summary>A scale given as a vector, or as one number for every axis.</summary>
public readonly struct ScaleAggregator(Vector3 value)
{
    private readonly Vector3 _value = value;

    public static implicit operator Vector3(ScaleAggregator scale) => scale._value;

    public static implicit operator ScaleAggregator(Vector3 value) => new(value);

    public static implicit operator ScaleAggregator(float value) => new(new Vector3(value));
}
