namespace Tumbleblade.Combat;

/// <summary>Counts kills, or only those of a combo, and carries over to the next level.</summary>
public sealed class KillSkillCharge : SkillChargeData
{
    [Stored] private bool _isComboCheck;
    [Stored] private ComboDetector? _comboDetector;
    [Stored] private int _comboPassAfter = 1;

    protected override ResetPlacement _passResetPlacements => ResetPlacement.AfterExecute;

    public override void AddCharge(DamageResult result)
    {
        if (!IsFrozen && result.causeOfDeath && (!_isComboCheck || _comboDetector?.Combo > _comboPassAfter))
            Charge += ChargeMultiplier;
    }
}
