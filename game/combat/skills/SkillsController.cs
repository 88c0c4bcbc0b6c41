/*
 * Links the player's character to the shared skill assets. Init gives each enabled skill its
 * charge rule and speed, and LateInit starts listening for the damage dealt by the weapons. From
 * then on kills fill the current skill's charge while OnFrame drains it. Requests arrive through
 * Skill's static event, and a run that was asked to iterate moves the collection on when it ends.
 */
namespace Tumbleblade.Combat;

/// <summary>Charges the current skill with the player's kills, and runs it on request.</summary>
public sealed class SkillsController : CharacterModuleBase
{
    [Stored] private Skill.ChargeType _chargeType;
    [Stored] private SkillsCollection _skills = null!;
    [Stored] private Transform[] _eyesPoints = [];
    [Stored] private VariableRef<bool> _isUseSkills;
    [Stored] private VariableRef<int> _slowChargingFromLevel = new(6);
    [Stored] private float _slowChargeMult = 0.75f;
    [Stored] private IntObject _levelNumber = null!;

    private WeaponsController _weaponsController = null!;

    public IReadOnlyList<Transform> EyesPoints => _eyesPoints;

    public override void LateInit()
    {
        owner.CacheModule(out _weaponsController);
        _weaponsController.onDamageDealt += OnDamageDealt;
    }

    protected override void Init()
    {
        foreach (var skill in _skills)
        {
            // Must come first, as TargetSkillCharge is null until a rule is selected. The Setup
            // reset then empties a damage charge but leaves a kill charge as it was.
            skill.SelectTargetCharge(_chargeType);
            skill.ResetCharges(SkillChargeData.ResetPlacement.Setup);
            // With a threshold of 6 and a multiplier of 0.75, level 5 charges at full speed and
            // level 6 at three quarters.
            skill.TargetSkillCharge!.ChargeMultiplier =
                _levelNumber.Value < _slowChargingFromLevel.Value ? 1 : _slowChargeMult;
        }
    }

    protected override void OnEnable() => Skill.onImmediateExecutionRequest += OnExecutionRequest;

    protected override void OnDisable() => Skill.onImmediateExecutionRequest -= OnExecutionRequest;

    protected override void OnFrame() => _skills.Current?.TargetSkillCharge?.DecreaseCharge(Time.Delta);

    /// <summary>
    /// The skill is an asset and outlives this character. Left running, it would stay marked as
    /// executing, with its charge frozen and new runs refused.
    /// </summary>
    protected override void OnDestroy() => _skills.Current?.StopExecution();

    private void OnDamageDealt(DamageResult result)
    {
        // Hits that do not kill, and kills of anything but a character, add no charge.
        if (_isUseSkills.Value && result is { causeOfDeath: true, victum: DamagableCharacter })
            _skills.Current?.TargetSkillCharge?.AddCharge(result);
    }

    private void OnExecutionRequest(Skill skill, bool iterateSkills)
    {
        if (Skill.ChargeAndExecute(skill, owner) && iterateSkills)
            skill.onExecutionEnd += IterateSkills;

        void IterateSkills()
        {
            // The skill outlives this run, so a handler left attached would iterate again at the
            // end of each later one.
            skill.onExecutionEnd -= IterateSkills;
            _skills.Iterate();
        }
    }
}
