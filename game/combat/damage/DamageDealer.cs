/*
 * Trigger callbacks, each behind its own switch, lead to TryDealDamage, which finds the victim
 * through its hitbox and checks allegiance and speed. DealDamage then builds the hit and leaves
 * the verdict to the victim's TakeDamage. The event and the effects follow only a hit that the
 * victim accepted. Others can enter without a trigger, as ExplosiveBarrel does after making itself
 * the owner. OnCreate has to fill the team table before the first hit, or every team counts with a
 * factor of 1.
 */
using Morvane.Runtime.Audio;
using Morvane.Runtime.Interactions;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Combat;

/// <summary>Turns a touch of its trigger into a hit, and plays the hit's splash, slow motion and sound.</summary>
public sealed class DamageDealer : Component, ITriggerListener
{
    public delegate void DamageCallback(DamageResult result);

    private readonly Dictionary<Team, DamageMultiplier> _damageMultipliers = [];
    [Stored] public float damage;
    [Stored] public Optional<float> knockback = new();
    [Stored] private bool _detachBodyparts = true;

    /// <summary>Whether a hit throws its victim off balance.</summary>
    [Stored] private VariableRef<bool> _knockbackV2;
    [Stored] private DamageMultiplier[] _multipliers = [];
    [Stored] private bool _useVelocityCheck;
    [Stored] private bool _useDamagableVelocity;
    [Stored] private RigidBody? _rigidbody;
    [Stored] private float _minVelocity = 10;
    [Stored] private bool _useSlowmo;

    /// <summary>In seconds of real time.</summary>
    [Stored] private float _slowmoDur;
    [Stored] private Curve _slowmoCurve = Curve.Constant(1);
    [Stored] private Optional<FloatObject> _slowmoMult = new();
    [Stored] private HapticType _onHitHaptic;
    [Stored] private Optional<ParticlesPool> _hitParticles = new();
    [Stored] private bool _invertParticlesRotation;
    [Stored] private Optional<AudioEvent> _onDamageAudio = new();
    [Stored] private bool _dealDamageOnTriggerEnter = true;
    [Stored] private bool _dealDamageOnTriggerStay;

    /// <summary>Raised for every hit that took effect, after all that it set off in the victim.</summary>
    public event DamageCallback? onDamage;

    /// <summary>
    /// Scales every hit on top of the team's factor, so both apply to one victim.
    /// </summary>
    public float multiplier { get; set; } = 1;

    /// <summary>Whose dealer this is. Without an owner it hurts everything it touches.</summary>
    public IDamagable? owner { get; set; }

    public void SetCheckVelocity(bool isCheckVelocity) => _useVelocityCheck = isCheckVelocity;

    /// <summary>
    /// False covers a collider without an owner, a spared or too slow victim, and a hit that the
    /// victim refused. ExplosiveBarrel relies on this to choose what it only pushes.
    /// </summary>
    public bool TryDealDamage(Collider other) =>
        Hitbox.TryGetOwner(other.SceneObject, out IDamagable? victim)
        && MayHurt(victim)
        && IsFastEnoughFor(victim)
        && DealDamage(victim, other);

    /// <summary>Hits without asking whether the touch counts.</summary>
    public bool DealDamage(IDamagable damagable, Collider other)
    {
        // With a damage of 20, a team factor of 1.5 and a multiplier of 2, the hit takes 60. Its
        // point is the position of the touched collider's transform, not a computed point of
        // contact.
        var hit = new Damage(
            TeamFactor(damagable.Team) * damage * multiplier,
            other.Transform.Position,
            knockback.enabled ? knockback.value : 0,
            _detachBodyparts,
            this,
            _knockbackV2);
        if (!damagable.TakeDamage(hit, out var result))
            return false;

        onDamage?.Invoke(result);
        if (_hitParticles.enabled && damagable.TriggerSplashParticle)
            Splash(hit.point);
        // Comparing with true lets a missing owner or a team of null count as no ally, so slow
        // motion plays then too. A duration of 0.5 with a factor object at 2 lasts 1 second.
        if (_useSlowmo && owner?.Team?.IsSlowMoAlly(damagable.Team) != true)
            SlowMotion.Begin(_slowmoCurve, _slowmoDur * (_slowmoMult.enabled ? _slowmoMult.value.Value : 1));
        _onDamageAudio.IfEnabled(static audio => audio.Invoke());
        VibrationManager.Haptic(_onHitHaptic);
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_dealDamageOnTriggerEnter)
            TryDealDamage(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (_dealDamageOnTriggerStay)
            TryDealDamage(other);
    }

    protected override void OnValidate() => _rigidbody ??= GetInParent<RigidBody>();

    protected override void OnCreate()
    {
        // Add throws on a repeated team and on an entry without one, so each team may be listed
        // once. Later changes to the array do not reach the table.
        foreach (var entry in _multipliers)
            _damageMultipliers.Add(entry.team, entry);
    }

    /// <summary>
    /// A dead owner hurts nobody, and an owner never hurts itself. An owner without a team spares
    /// nobody else.
    /// </summary>
    private bool MayHurt(IDamagable victim) =>
        owner is null || (!owner.Dead && victim != owner && owner.Team?.IsAlly(victim.Team) != true);

    private bool IsFastEnoughFor(IDamagable victim)
    {
        // With the check on, the speed tested is either the victim's or that of the dealer's own
        // body. The victim must be faster than the minimum, while the dealer's impact may equal
        // it: at 10, a victim moving at 10 is spared but an impact of 10 counts. Without a body
        // the second test fails.
        if (!_useVelocityCheck)
            return true;

        return _useDamagableVelocity
            ? victim.Velocity > _minVelocity
            : _rigidbody.Exists() && _rigidbody.ImpactSpeed >= _minVelocity;
    }

    private float TeamFactor(Team? team) =>
        team is not null && _damageMultipliers.TryGetValue(team, out var entry) ? entry.multiplier : 1;

    private void Splash(Vector3 point)
    {
        var splash = _hitParticles.value.Get().Transform;
        var towardDealer = point.LookRotation(Transform.Position);
        splash.Position = point;
        splash.Rotation = _invertParticlesRotation ? Quaternion.Inverse(towardDealer) : towardDealer;
    }

    /// <summary>The dealer's factor for the victims of one team.</summary>
    public struct DamageMultiplier
    {
        [Stored] public Team team;
        [Stored] public float multiplier;
    }
}
