namespace Tumbleblade.Combat;

/// <summary>One hit, as its dealer builds it.</summary>
public struct Damage(
    float value,
    Vector3 point = default,
    float knockback = 0,
    bool detachBodyparts = false,
    DamageDealer? damageDealer = null,
    bool turnOffBalance = false)
{
    public delegate void Result(DamageResult result);

    public delegate DamageResult Postprocessor(DamageResult result);

    /// <summary>The health to take away; a negative value heals.</summary>
    public float value = value;
    public Vector3 point = point;

    /// <summary>The impulse that pushes the victim away from <see cref="point"/>, in newton seconds.</summary>
    public float knockback = knockback;
    public bool detachBodyparts = detachBodyparts;
    public DamageDealer? damageDealer = damageDealer;
    public bool turnOffBalance = turnOffBalance;

    public static Damage Zero => new(0);

    public static Damage Max => new(float.MaxValue);

    public static Damage Min => new(float.MinValue);

    public readonly Vector3 GetKnockbackForce(Vector3 hitPoint) => (hitPoint - point).Normalized * knockback;
}
