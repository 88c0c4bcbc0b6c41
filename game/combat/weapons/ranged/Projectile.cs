/*
 * Flies a pooled shot from Init to Dispose and leaves it to the weapon that fired it to decide
 * what a hit does. Init must come before SetVelocity, because it frees the body to move and clears
 * the stored speed. Each physics step then steers toward the target if homing is on, turns the
 * shot along its flight and ends it when its lifetime is up. _owner marks a shot in flight:
 * without one, contacts and steps do nothing.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A shot in flight. A blade can strike it, though that does not stop it.</summary>
[Requires(typeof(RigidBody))]
public sealed class Projectile : PoolItem<Projectile>, IDamagable, IContactListener, ITriggerListener
{
    [Stored] private float _lifetime = 4;
    [Stored] private Optional<ParticlesPool> _collisionParticle = new();
    [Stored] private Collider _collider = null!;

    private RangedWeapon? _owner;
    private RigidBody _rigidbody = null!;
    private Transform? _target;
    private float _velocity;
    private double _initTime;

    public Team? Team => _owner?.DamageDealer.owner?.Team;

    public float Velocity => float.PositiveInfinity;

    public bool Dead => false;

    public bool TriggerSplashParticle => false;

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = new DamageResult(damage, true, this);
        return true;
    }

    public void Init(RangedWeapon owner, Transform? shootAt)
    {
        _owner = owner;
        IgnoreShooter(true);
        _rigidbody.IsKinematic = false;
        _target = shootAt;
        _velocity = 0;
        _initTime = Time.Now;
    }

    public void SetVelocity(Vector3 direction, float velocity)
    {
        _velocity = velocity;
        _rigidbody.Velocity = direction * velocity;
    }

    public void Dispose()
    {
        // Must run while _owner is still set, since it finds the shooter's colliders through it.
        // Left out, the pooled shot would go on ignoring them under its next owner.
        IgnoreShooter(false);
        _owner = null;
        // Comes before the velocity is zeroed, as the burst faces along the flight.
        if (_collisionParticle.enabled)
            _collisionParticle.value.Get().Transform.SetPose(Transform.Position, _rigidbody.Velocity.LookRotation());
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.IsKinematic = true;
        ReturnToPool();
    }

    public void OnContactEnter(Contact contact) => _owner?.OnProjectileCollisionEnter(this, contact);

    public void OnTriggerEnter(Collider other) => _owner?.OnProjectileTriggerEnter(this, other);

    protected override void OnValidate() => _collider ??= Get<Collider>()!;

    protected override void OnCreate()
    {
        _rigidbody = Get<RigidBody>()!;
        _rigidbody.IsKinematic = true;
    }

    protected override void OnPhysicsStep()
    {
        if (_owner is null)
            return;
        if (_target.Exists() && _owner.Homing.assistAmount > 0)
            Home(_target.Position, _owner.Homing);
        _rigidbody.MoveRotation(_rigidbody.Velocity.LookRotation());
        if (Time.Now - _initTime >= _lifetime)
            Dispose();
    }

    private void Home(Vector3 target, RangedWeapon.HomingSettings homing)
    {
        var heading = _rigidbody.Velocity.Normalized;
        var toTarget = (target - Transform.Position).Normalized;
        // A dot of 0.5 is 60 degrees off, so with minDotAngle at 0.5 a target further from the
        // heading gets no pull.
        var assist = Vector3.Dot(heading, toTarget) >= homing.minDotAngle ? homing.assistAmount : 0;
        // An assist of 5 at a step of 0.02 moves the heading a tenth of the way to the target; the
        // cap of 1 keeps it from going past.
        _rigidbody.Velocity = _velocity * Vector3.Lerp(heading, toTarget, Math.Min(assist * Time.PhysicsStep, 1));
    }

    private void IgnoreShooter(bool ignore)
    {
        foreach (var collider in _owner?.AllColliders ?? [])
            _collider.IgnoreContacts(collider, ignore);
    }
}
