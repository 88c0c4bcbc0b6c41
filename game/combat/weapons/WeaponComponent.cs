/*
 * Ties a weapon to the hand that holds it and drips blood from it after hits. WeaponsController
 * makes a copy, calls Equip and then ApplyOverride, in that order, because Equip resets the scale
 * that an override may set. From its first frame on it listens to its DamageDealer, and a timer
 * ends the dripping. BecameNonFunctional strips away the parts that fight and leaves the models.
 */
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>The root of a weapon in the scene: its body, the joint to the hand and the dealer of its hits.</summary>
public sealed class WeaponComponent : Component
{
    [Stored] private DamageDealer _damageDealer = null!;
    [Stored] private RigidBody _rigidbody = null!;
    [Stored] private Joint _joint = null!;
    [Stored] private ParticleEmitter _drippingBlood = null!;
    [Stored] private float _drippingDuration = 2;
    [Stored] private Renderer[] _renderers = [];
    [Stored] private MeshRenderer _meshFilter = null!;
    [Stored] private Optional<RangedWeapon> _rangedWeapon = new();

    private Timer? _bloodDisable;

    public RigidBody Rigidbody => _rigidbody;

    public DamageDealer DamageDealer => _damageDealer;

    public MeshRenderer MeshFilter => _meshFilter;

    public bool IsRanged => _rangedWeapon.enabled;

    public Bounds RenderersBounds
    {
        get
        {
            // Starts from a cube of side 1 round the weapon's position, so the bounds are never
            // smaller than that, even with no renderers. A renderer reaching from 0 to 2 above the
            // position gives a height from -0.5 to 2: size 2.5, middle 0.75 up.
            var min = Transform.Position - new Vector3(0.5f);
            var max = Transform.Position + new Vector3(0.5f);
            foreach (var renderer in _renderers)
            {
                min = Vector3.Min(min, renderer.Bounds.Min);
                max = Vector3.Max(max, renderer.Bounds.Max);
            }

            return new Bounds((min + max) / 2, max - min);
        }
    }

    /// <summary>
    /// Check IsRanged first: this hands out the stored value whether or not it is enabled.
    /// </summary>
    public RangedWeapon GetRangedImpl() => _rangedWeapon.value;

    public void Equip(DamagableCharacter owner, Hand hand)
    {
        _damageDealer.owner = owner;
        // The old world pose is dropped and the local one reset, so the weapon sits in the grip
        // before the joint ties it to the hand's body.
        Transform.SetParent(hand.parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        _joint.ConnectedBody = hand.rigidbody;

        // Picked up in flight, it must not wrench the arm back.
        foreach (var body in GetAllInChildren<RigidBody>())
            body.Velocity = hand.rigidbody.Velocity;
    }

    public void ApplyOverride(WeaponStatsOverride statsOverride)
    {
        // An override that is null or disabled leaves the weapon's own number alone.
        if (statsOverride.damage is { enabled: true } damage)
            _damageDealer.damage = damage.value;
        if (statsOverride.knockback is { enabled: true } knockback)
            _damageDealer.knockback.value = knockback.value;
        if (statsOverride.localScale is { enabled: true } scale)
            Transform.LocalScale = new Vector3(scale.value);
    }

    /// <summary>One physics step of steering. Stopping the weapon first is what gives a fling its top speed.</summary>
    public void Fling(Vector3 force, ForceMode mode)
    {
        _rigidbody.Velocity = Vector3.Zero;
        // The factor grows with the step and the time scale: a step of 0.02 gives 2 at normal
        // speed and 1 at half speed.
        _rigidbody.AddForce(force * (Time.PhysicsStep * 100 * Time.Scale), mode);
    }

    /// <summary>Leaves only a model to look at.</summary>
    public void BecameNonFunctional(Layer nonFunctionalLayer)
    {
        foreach (var part in GetAllInChildren<Transform>(includeInactive: true))
            part.SceneObject.Layer = nonFunctionalLayer;
        foreach (var instance in GetAllInChildren<WeaponInstance>(includeInactive: true))
            instance.Destroy();
        _rigidbody.Continuous = false;
        _rigidbody.IsKinematic = true;
        // Only this component goes; its object stays with the models.
        Destroy();
        _joint.Destroy();
        _damageDealer.Destroy();
        _drippingBlood.SceneObject.Destroy();
    }

    protected override void OnValidate()
    {
        _rigidbody ??= Get<RigidBody>()!;
        _joint ??= Get<Joint>()!;
        _damageDealer ??= Get<DamageDealer>()!;
        _meshFilter ??= GetInChildren<MeshRenderer>(includeInactive: true)!;
        if (_renderers.Length == 0)
            _renderers = [.. GetAllInChildren<MeshRenderer>(includeInactive: true)];
    }

    protected override void OnFirstFrame()
    {
        _drippingBlood.Stop();
        // Made before onDamage is hooked up, so OnDamage can count on the timer.
        _bloodDisable = Timer.Create(_drippingDuration, _ => _drippingBlood.Stop());
        _damageDealer.onDamage += OnDamage;
    }

    protected override void OnDestroy() => _bloodDisable?.Stop();

    private void OnDamage(DamageResult result)
    {
        if (!result.TriggerSplashParticle || IsDestroyed)
            return;
        // A hit while blood still drips only sets the timer off again; the emitter isn't started
        // twice.
        if (_bloodDisable!.isRunning)
            _bloodDisable.Stop();
        else
            _drippingBlood.Play();
        _bloodDisable.Start();
    }
}
