namespace Tumbleblade.Combat;

/// <summary>Feeds a combo with the kills of all of a character's weapons.</summary>
public sealed class CharacterComboKillsController : CharacterModuleBase
{
    [Stored(Short = true)] private ComboDetector _detector = null!;

    public override void LateInit() => owner.GetModule<WeaponsController>().onDamageDealt += OnDamageDealt;

    protected override void OnDisable() => _detector.ResetCombo();

    private void OnDamageDealt(DamageResult result)
    {
        if (result is { causeOfDeath: true, victum: DamagableCharacter })
            _detector.Reached();
    }
}
