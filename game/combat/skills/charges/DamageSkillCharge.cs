namespace Tumbleblade.Combat;

/// <summary>Fills with the damage of killing hits, and starts empty in every level.</summary>
public sealed class DamageSkillCharge : SkillChargeData
{
    [Stored] private float _headShotMultiplier = 1.5f;

    protected override ResetPlacement _passResetPlacements => ResetPlacement.Setup | ResetPlacement.AfterExecute;

    public override void AddCharge(DamageResult result)
    {
        if (!IsFrozen)
            Charge += (result.isHeadShot ? _headShotMultiplier : 1) * result.damage.value * ChargeMultiplier;
    }
}
