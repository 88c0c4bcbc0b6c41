/*
 * Holds a character's health and takes it through hits, death and revival. TakeDamage is the
 * common path for hits and heals: it starts a short invincibility, changes health, lets
 * postprocessors rewrite the result, raises the damage events and calls Die if health ran out. Die
 * switches off the ragdoll's control and moves its bones to the dead layer; Revive reverses this.
 * The invincibility flag and its timer are shared by these steps, so their order matters.
 */
using Morvane.Runtime.Audio;
using Morvane.Runtime.Interactions;
using Morvane.Runtime.ObjectPooling;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Combat;

/// <summary>A character's health: hits, the moment of invincibility after each, death and revival.</summary>
public sealed class DamagableCharacter : CharacterModuleBase, IDamagable
{
    public const float DEFAULT_MAX_HEALTH = 100;

    /// <summary>
    /// Run in the order they were added, each receiving the result the one before returned.
    /// </summary>
    private readonly List<Damage.Postprocessor> _damagePostprocessors = [];
    [Stored] public float health = DEFAULT_MAX_HEALTH;
    [Stored] public float maxHealth = DEFAULT_MAX_HEALTH;
    [Stored] private float _invincibilityTime = 0.1f;
    [Stored] private LayerMask _bodypartLayer;
    [Stored] private LayerMask _aliveLayer;
    [Stored] private HapticType _onDeathHaptic;
    [Stored] private Team? _team;
    [Stored] private Optional<ParticlesPool> _deathParticle = new();
    [Stored] private bool _triggerSplash = true;
    [Stored] private Optional<AudioEvent> _damageAudio = new();
    [Stored] private Optional<AudioEvent> _deathAudio = new();
    private Timer? _invincibilityTimer;
    private bool _invincible;
    private Material? _defaultMaterial;

    public static event Damage.Result? onCharacterDamage;

    public static event Damage.Result? onCharacterDeath;

    public event Damage.Result? onDamage;

    /// <summary>Its handlers still read <see cref="Dead"/> as false.</summary>
    public event Damage.Result? onDeath;

    public event Action? onRevive;

    /// <summary>Scales hits, but not heals.</summary>
    public float IncomingDamageMultiplier { get; set; } = 1;

    public bool Dead { get; private set; }

    public float NormalizedHealth => health.To01Ratio(0, maxHealth);

    public float Velocity => Hips.Velocity.Length();

    public Team? Team => _team;

    public bool TriggerSplashParticle => _triggerSplash;

    public int DeadBodyLayer => _bodypartLayer.GetSingleLayer();

    private RigidBody Hips => ragdoll.PhysicsHips;

    public void AddDamagePostprocessor(Damage.Postprocessor postprocessor) => _damagePostprocessors.Add(postprocessor);

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = DamageResult.Fail;
        // Heals are refused here too, since they take the same path.
        if (_invincible || Dead)
            return false;

        if (damage.turnOffBalance)
            ragdoll.UseBalance = false;
        // Sets the flag and stops any running timer; starting it next makes this invincibility
        // temporary. Without the start it would last.
        BecameInvincible();
        _invincibilityTimer?.Start();

        var hurts = damage.value > 0;
        // At 100 health, a hit of 30 with a multiplier of 2 leaves 40. A heal of 50 arrives as
        // -50, skips the multiplier and gives 90.
        health = Math.Clamp(health - damage.value * (hurts ? IncomingDamageMultiplier : 1), 0, maxHealth);
        if (hurts)
        {
            Hips.AddForce(damage.GetKnockbackForce(Hips.Position), ForceMode.Impulse);
            _damageAudio.IfEnabled(static audio => audio.Invoke());
        }

        var lethal = health <= 0;
        result = new DamageResult(damage, lethal, this);
        // A postprocessor may itself kill, as a torn-off head can, in which case the death events
        // come before the damage events below.
        foreach (var postprocessor in _damagePostprocessors)
            result = postprocessor(result);

        onDamage?.Invoke(result);
        onCharacterDamage?.Invoke(result);
        // Tests the health outcome alone; a death caused by a postprocessor has already gone
        // through Die.
        if (lethal)
            Die(result);
        return true;
    }

    public void Heal(float amount) => TakeDamage(new Damage(-amount), out _);

    /// <summary>Lasts until a revive.</summary>
    public void BecameInvincible()
    {
        _invincible = true;
        _invincibilityTimer?.Stop();
    }

    /// <summary>Kills through an ordinary hit, which an invincible character ignores.</summary>
    public void Die() => TakeDamage(new Damage(health + 1, Hips.Position), out _);

    public void Die(DamageResult result)
    {
        // Keeps the death events and effects from running again for a dead character.
        if (Dead)
            return;

        health = 0;
        // Also stops the timer, whose end would give the dead body its balance back.
        BecameInvincible();
        ragdoll.UseBalance = false;
        ragdoll.AlignToAnimations = false;

        onDeath?.Invoke(result);
        onCharacterDeath?.Invoke(result);

        PutBonesOn(DeadBodyLayer);
        ragdoll.SetActiveAngularDrive(false);
        if (_deathParticle.enabled)
            _deathParticle.value.PlayAt(Hips.Position);

        _deathAudio.IfEnabled(static audio => audio.Invoke());
        VibrationManager.Haptic(_onDeathHaptic);
        // Set last, so a Revive called from a death handler returns without effect.
        Dead = true;
    }

    public void Revive()
    {
        if (!Dead)
            return;

        // Both flags must be cleared before healing, or TakeDamage would refuse it and health
        // would stay at 0.
        _invincible = false;
        Dead = false;
        // Being a hit of negative value, this also starts the short invincibility and raises the
        // damage events.
        Heal(maxHealth);
        PutBonesOn(_aliveLayer.GetSingleLayer());
        owner.Renderer.Material = _defaultMaterial;

        // An overrider decides for itself, from onRevive, whether the body stands up again.
        if (!owner.HasModule<RagdollBehaviourOverrider>())
        {
            ragdoll.UseBalance = true;
            ragdoll.AlignToAnimations = true;
            ragdoll.SetActiveAngularDrive(true);
        }

        onRevive?.Invoke();
    }

    protected override void OnValidate()
    {
        maxHealth = Math.Max(maxHealth, 0);
        health.Clamp(0, maxHealth);
    }

    protected override void Init()
    {
        _defaultMaterial = owner.Renderer.Material;
        _invincibilityTimer = Timer.Create(_invincibilityTime, EndInvincibility);
        // Lets a touched collider be traced back to this character. Hitboxes that are inactive now
        // are not claimed.
        foreach (var hitbox in GetAllInChildren<Hitbox>(includeInactive: false))
            hitbox.SetOwner(this);
    }

    protected override void OnDestroy() => _invincibilityTimer?.Stop();

    private void EndInvincibility(Timer timer)
    {
        _invincible = false;
        // Gives back the balance that a hit with turnOffBalance took away.
        ragdoll.UseBalance = true;
    }

    private void PutBonesOn(int layer)
    {
        foreach (var bone in ragdoll.GetAllBones().Values)
            bone.SceneObject.Layer = layer;
    }
}
