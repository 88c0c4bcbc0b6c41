/*
 * Mirrors the current skill of _skills and passes on the player's wish to run it. OnEnable
 * attaches to the collection and SetSkill to the skill and the static charge events; OnDisable
 * takes both off again. Events switch the rings, tweens and video button, while OnFrame refreshes
 * the ring fills. A press and a watched video both end in Execute, which only raises a request:
 * SkillsController fills the charge and starts the run.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Meta;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The skill button: the current skill's icon, its two rings, and the video that runs it at once.</summary>
public sealed class SkillUI : Component
{
    [Stored] private VariableRef<bool> _isUseSkills;
    [Stored] private SkillsCollection _skills = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private VariableRef<int> _adAvailableFromLevel = new(6);

    /// <summary>The least and the most charge, from 0 to 1, at which the video is offered.</summary>
    [Stored] private Vector2 _adAvailableRange = Vector2.One;

    [Stored] private IntObject _levelNumber = null!;
    [Stored] private Canvas _canvas = null!;
    [Stored] private Graphic _chargeProgress = null!;
    [Stored] private Graphic _executionProgress = null!;
    [Stored] private Image _icon = null!;
    [Stored] private TweenRunnerBase _readyTween = null!;
    [Stored] private TweenRunnerBase _activationTween = null!;
    [Stored] private ParticleEmitter _activeFX = null!;
    [Stored] private TweenRunnerBase _deactivationTween = null!;
    [Stored] private ParticleEmitter _skillDrainFX = null!;
    [Stored] private float _drainRadius;

    private Skill? _currentSkill;

    /// <summary>
    /// 0 when there is no skill, or when SkillsController has not yet selected its charge.
    /// </summary>
    private float ChargeProgress => _currentSkill?.TargetSkillCharge?.ChargeProgress ?? 0;

    private bool IsExecuting => _currentSkill is { Executing: true };

    /// <summary>
    /// A press needs a full charge. The video's callback goes straight to Execute, since the
    /// request fills the charge itself.
    /// </summary>
    public void TryExecute()
    {
        if (ChargeProgress >= 1)
            Execute();
    }

    /// <summary>
    /// Switches only the canvas, so this component stays enabled and keeps following the skill
    /// while hidden.
    /// </summary>
    public void ChangeUsage(bool isUse) => _canvas.Enabled = isUse;

    protected override void OnCreate() => _adButton.SetRewardAdCallback("skill_button", Execute);

    protected override void OnEnable()
    {
        _skills.onSkillChanged += OnSkillChanged;
        SetSkill(_skills.Current);
        ChangeUsage(_isUseSkills.Value);
        if (_isUseSkills.CanBindEvents)
            _isUseSkills.BindEvent(ChangeUsage);
    }

    protected override void OnDisable()
    {
        _skills.onSkillChanged -= OnSkillChanged;
        // Needed here because RemoveSkill drops the onExecutionEnd handler that would otherwise
        // stop the effects of a running skill.
        StopEffects();
        RemoveSkill();
        if (_isUseSkills.CanBindEvents)
            _isUseSkills.UnbindEvent(ChangeUsage);
    }

    protected override void OnFrame()
    {
        if (_currentSkill is null || !_isUseSkills.Value)
            return;
        // At 2 of 5 seconds, left is 0.6: the ring is 60% full and the drain effect sits 216
        // degrees round from the bottom. It starts and ends at the bottom.
        var left = 1 - _currentSkill.ExecutionProgress;
        _executionProgress.FillAmount = left;
        _chargeProgress.FillAmount = ChargeProgress;
        var direction = Quaternion.AngleAxis(left * 360, Vector3.Forward) * Vector3.Down;
        _skillDrainFX.Transform.LocalPosition = direction * (2 * _drainRadius * Canvas.ReferencePixelsPerUnit);
    }

    private void Execute() => Skill.RequestImmediateExecution(_skills.Current, iterateSkills: true);

    private void OnSkillChanged(Skill oldSkill, Skill newSkill) => SetSkill(newSkill);

    private void SetSkill(Skill? skill)
    {
        // A null skill leaves the one already shown in place.
        if (skill is null)
            return;
        // Detaching first keeps each handler attached once, even when Iterate comes back to the
        // same skill because no other is enabled.
        RemoveSkill();
        _readyTween.StopAndReset();
        _currentSkill = skill;
        _icon.Sprite = skill.GetIcon();
        SkillChargeData.onCharge += OnCharge;
        SkillChargeData.onChargeChanged += OnChargeChanged;
        skill.onExecutionEnd += OnExecutionEnd;
        skill.onExecutionStart += OnExecutionStart;
        // A charge that was full before the handlers were attached raises no new event, so its
        // ready state is replayed by hand.
        if (ChargeProgress >= 1)
            OnCharge(skill);
        UpdateState();
    }

    private void RemoveSkill()
    {
        if (_currentSkill is null)
            return;
        _icon.Sprite = null;
        SkillChargeData.onCharge -= OnCharge;
        SkillChargeData.onChargeChanged -= OnChargeChanged;
        _currentSkill.onExecutionEnd -= OnExecutionEnd;
        _currentSkill.onExecutionStart -= OnExecutionStart;
        _currentSkill = null;
    }

    private void OnCharge(Skill? skill)
    {
        // onCharge is static and is raised for other skills' charges too.
        if (skill != _currentSkill)
            return;
        UpdateState();
        _readyTween.Run();
    }

    /// <summary>
    /// The arguments are not needed: UpdateAdState reads the current skill afresh, whichever charge
    /// changed.
    /// </summary>
    private void OnChargeChanged(Skill? skill, float charge) => UpdateAdState();

    private void OnExecutionStart()
    {
        _skillDrainFX.Play();
        _activationTween.Run();
        _activeFX.Play();
        UpdateState();
    }

    private void OnExecutionEnd()
    {
        _deactivationTween.Run();
        StopEffects();
        UpdateState();
    }

    private void StopEffects()
    {
        _skillDrainFX.Stop();
        _activeFX.Stop();
    }

    /// <summary>
    /// The two rings replace each other: charge while idle, time left while running. Handlers may
    /// rely on IsExecuting here, as Skill sets it before raising its start and end events.
    /// </summary>
    private void UpdateState()
    {
        _chargeProgress.SceneObject.SetActive(!IsExecuting);
        _executionProgress.SceneObject.SetActive(IsExecuting);
        UpdateAdState();
    }

    private void UpdateAdState()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        var inRange = ChargeProgress >= _adAvailableRange.X && ChargeProgress <= _adAvailableRange.Y;
        _adButton.SceneObject.SetActive(!IsExecuting && inRange && _levelNumber.Value >= _adAvailableFromLevel.Value);
    }
}
