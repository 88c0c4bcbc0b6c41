/*
 * Animates a value of any type by callbacks: Activate reads the start through the getter, and each
 * OnUpdate hands the lerper's result to the setter.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Animates any value through callbacks.</summary>
public struct ValueModule<T>(
    ValueModule<T>.ValueGetter getter, ValueModule<T>.ValueSetter setter, ValueModule<T>.ValueLerper lerper, T toValue)
    : ITweenModule
{
    /// <summary>
    /// Equal to the end value until Activate, so an earlier update would interpolate between two
    /// equal values.
    /// </summary>
    private T _fromValue = toValue;
    private readonly T _toValue = toValue;

    public delegate T ValueGetter();

    public delegate void ValueSetter(T value);

    public delegate T ValueLerper(T from, T to, float time);

    public void Activate(Tween tween) => _fromValue = getter();

    public readonly void OnUpdate(float tweenProgress) => setter(lerper(_fromValue, _toValue, tweenProgress));

    public readonly object GetUnderlyingImplementation() => this;
}
