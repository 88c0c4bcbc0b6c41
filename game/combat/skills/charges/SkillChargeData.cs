namespace Tumbleblade.Combat;

/// <summary>A skill's charge, and the rule by which kills fill it.</summary>
public abstract class SkillChargeData
{
    [Stored] protected float _requiredToCharge = 300;

    /// <summary>Per second. A full charge drains too, so only at 0 does it wait for the button.</summary>
    [Stored] protected float _chargeDecreaseRate = 5;

    private float _currentCharge;

    /// <summary>Raised by the change that fills a charge.</summary>
    public static event Action<Skill?>? onCharge;

    public static event Action<Skill?, float>? onChargeChanged;

    [Flags]
    public enum ResetPlacement
    {
        Iterate = 1,
        Setup = 2,
        AfterExecute = 4,
    }

    public float ChargeMultiplier { get; set; } = 1;

    /// <summary>Empty until the rule has been selected.</summary>
    public Skill? Skill { get; set; }

    public float RequiredToCharge => _requiredToCharge;

    public float ChargeProgress => Maths.Clamp01(_currentCharge / _requiredToCharge);

    public bool Charged => ChargeProgress >= 1;

    public float Charge
    {
        get => _currentCharge;
        set
        {
            var charge = Math.Clamp(value, 0, _requiredToCharge);
            if (charge == _currentCharge)
                return;
            _currentCharge = charge;
            onChargeChanged?.Invoke(Skill, charge);
            if (Charged)
                onCharge?.Invoke(Skill);
        }
    }

    protected bool IsFrozen => Skill is { Executing: true };

    protected abstract ResetPlacement _passResetPlacements { get; }

    public abstract void AddCharge(DamageResult result);

    public void DecreaseCharge(float delta)
    {
        if (!IsFrozen)
            Charge -= _chargeDecreaseRate * delta;
    }

    public void ResetCharge(ResetPlacement placement)
    {
        if (placement.HasFlag(ResetPlacement.Iterate) || _passResetPlacements.HasFlag(placement))
            Charge = 0;
    }
}
