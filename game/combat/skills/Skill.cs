/*
 * Runs one timed effect at a time on a character. SelectTargetCharge picks the charge rule, and
 * Execute refuses to start until that charge is full. Run then fetches the character's modules,
 * empties the charge, calls the subclass's start hook, calls its update hook once a frame and
 * finishes in EndExecution. StopExecution reaches the same EndExecution early, so a subclass can
 * undo its effect in one place. RequestImmediateExecution only raises a static event, which
 * SkillsController answers through ChargeAndExecute.
 */
using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A timed effect on the player. As an asset it keeps its charge from level to level.</summary>
public abstract class Skill : NestedAsset, IIconProvider
{
    [Stored] public bool enabled = true;
    [Stored] private Sprite _icon = null!;
    [Stored] private DamageSkillCharge _damageSkillCharge = new();
    [Stored] private KillSkillCharge _killSkillCharge = new();

    /// <summary>In seconds of game time.</summary>
    [Stored] private float _duration = 5;

    [Stored] private Optional<AudioEvent> _executionAudio = new();
    [Stored] private Optional<ParticleEmitter> _auraFXTemplate = new();

    private ParticleEmitter? _auraFX;
    private float _currentExecutionTime;

    public delegate void ExecutionStartCallback();

    public delegate void ExecutionEndCallback();

    public delegate void ImmediateExecutionRequestCallback(Skill skill, bool iterateSkills);

    public static event ImmediateExecutionRequestCallback? onImmediateExecutionRequest;

    public event ExecutionStartCallback? onExecutionStart;

    public event ExecutionEndCallback? onExecutionEnd;

    public enum ChargeType
    {
        Damage,
        Kill,
    }

    /// <summary>Empty until the first player has started.</summary>
    public SkillChargeData? TargetSkillCharge { get; private set; }

    /// <summary>
    /// While true, the selected charge is frozen: it neither gains from kills nor drains.
    /// </summary>
    public bool Executing { get; private set; }

    /// <summary>
    /// Two seconds into a five-second run this is 0.4. It falls back to 0 once the run ends,
    /// because EndExecution clears the time.
    /// </summary>
    public float ExecutionProgress => _currentExecutionTime.To01Ratio(0, _duration);

    protected Routine? executionRoutine { get; private set; }

    protected Character? character { get; private set; }

    protected WeaponsController weaponsController { get; private set; } = null!;

    protected SkillsController skillsController { get; private set; } = null!;

    public static void RequestImmediateExecution(Skill? skill, bool iterateSkills)
    {
        if (skill is not null)
            onImmediateExecutionRequest?.Invoke(skill, iterateSkills);
    }

    /// <summary>
    /// Fills the charge first, because Execute turns down anything less than full. Returns false,
    /// with nothing changed, for a null skill, a running one or one with no selected charge.
    /// </summary>
    public static bool ChargeAndExecute(Skill? skill, Character character)
    {
        if (skill is not { Executing: false, TargetSkillCharge: { } charge })
            return false;
        charge.Charge = charge.RequiredToCharge;
        skill.Execute(character);
        return true;
    }

    public virtual Sprite GetIcon() => _icon;

    public void SelectTargetCharge(ChargeType type)
    {
        TargetSkillCharge = type == ChargeType.Damage ? _damageSkillCharge : _killSkillCharge;
        // The charge reads this link to know when it is frozen, and passes it to its static events
        // so that listeners can tell whose charge changed.
        TargetSkillCharge.Skill = this;
    }

    public void ResetCharges(SkillChargeData.ResetPlacement placement)
    {
        _damageSkillCharge.ResetCharge(placement);
        _killSkillCharge.ResetCharge(placement);
    }

    public void Execute(Character character)
    {
        if (Executing || TargetSkillCharge is not { Charged: true })
            return;
        this.character = character;
        executionRoutine = character.StartRoutine(Run(character));
    }

    public void StopExecution()
    {
        if (!Executing)
            return;
        // Stopping the routine keeps Run from reaching its own EndExecution, so the call below has
        // to do the cleanup.
        character!.StopRoutine(executionRoutine);
        EndExecution();
    }

    protected static void PlayOn(ParticleEmitter effect, Transform parent)
    {
        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Play();
    }

    protected abstract void OnExecutionStart();

    protected abstract void OnExecutionUpdate();

    protected abstract void OnExecutionEnd();

    private IEnumerator Run(Character owner)
    {
        Executing = true;
        weaponsController = owner.GetModule<WeaponsController>();
        skillsController = owner.GetModule<SkillsController>();
        _executionAudio.IfEnabled(static audio => audio.Invoke());
        if (_auraFXTemplate.enabled)
            ShowAura(owner.baseModules.ragdoll);
        // Comes after Executing is set, so listeners to the charge change already see a running
        // skill. Both charge rules accept AfterExecute, so the charge empties at the start of the
        // run.
        TargetSkillCharge!.ResetCharge(SkillChargeData.ResetPlacement.AfterExecute);
        _currentExecutionTime = 0;
        OnExecutionStart();
        onExecutionStart?.Invoke();

        // The first update comes at 0 and the last before _duration. A duration of 0 gives no
        // update, but the start and end hooks still run.
        for (var elapsed = 0f; elapsed < _duration; elapsed += Time.Delta)
        {
            _currentExecutionTime = elapsed;
            OnExecutionUpdate();
            yield return null;
        }

        EndExecution();
    }

    private void ShowAura(ActiveRagdoll ragdoll)
    {
        // The copy is kept and used again by later runs, and is made anew only when it no longer
        // exists.
        if (!_auraFX.Exists())
            _auraFX = Template.Copy(_auraFXTemplate.value);

        // A skeleton with a one-piece torso has no spine.
        PlayOn(_auraFX, ragdoll.GetBone(HumanoidBone.Spine) ?? ragdoll.GetBone(HumanoidBone.Chest)!);
    }

    private void EndExecution()
    {
        // The hook goes first, while character is still set. Executing is cleared before the
        // event, so listeners such as SkillUI find the skill already idle.
        OnExecutionEnd();
        if (_auraFX.Exists())
            _auraFX.Stop();
        executionRoutine = null;
        character = null;
        _currentExecutionTime = 0;
        Executing = false;
        onExecutionEnd?.Invoke();
    }
}
