/*
 * The first hit lights the barrel, plays its effects, hides it and schedules Blast. Blast then
 * offers each collider within the radius to the dealer on the same object and pushes those the
 * dealer did not hurt. OnCreate must have made the barrel the dealer's owner, because the owner's
 * team decides who is spared.
 */
using Morvane.Runtime.Audio;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Blows up a moment after any hit: hurts what its dealer can hurt, and pushes the rest.</summary>
[Requires(typeof(DamageDealer))]
public sealed class ExplosiveBarrel : Component, IDamagable
{
    /// <summary>
    /// Reused by Blast, and its length caps one blast at 50 colliders.
    /// </summary>
    private readonly Collider[] _collidersBuffer = new Collider[50];
    [Stored] private Team _team = null!;
    [Stored] private float _explosionDelay = 0.1f;
    [Stored(AtLeast = 0)] private float _radius;
    [Stored] private LayerMask _explosionLayer;
    [Stored] private ParticlesPool _explosionParticles = null!;
    [Stored] private AudioEvent _audioEvent = null!;
    private DamageDealer _damageDealer = null!;
    /// <summary>
    /// Set by the first hit and never cleared, so hits during the delay are refused and cannot
    /// schedule a second blast.
    /// </summary>
    private bool _isLit;

    public Team Team => _team;

    /// <summary>Passes any dealer's test of its victim's speed.</summary>
    public float Velocity => float.MaxValue;

    /// <summary>Only once the blast is over, because the dealer of a dead owner hurts nobody.</summary>
    public bool Dead { get; private set; }

    public bool TriggerSplashParticle => false;

    public void Explode() => TakeDamage(Damage.Max, out _);

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = DamageResult.Fail;
        if (_isLit)
            return false;

        _isLit = true;
        DelayedCall.WaitForSeconds(_explosionDelay, Blast);
        _audioEvent.Invoke();
        _explosionParticles.PlayAt(Transform.Position);
        SceneObject.SetActive(false);
        result = new DamageResult(damage, true, null);
        return true;
    }

    protected override void OnCreate()
    {
        _damageDealer = Get<DamageDealer>()!;
        _damageDealer.owner = this;
    }

    private void Blast()
    {
        // The barrel may be destroyed while the delay runs.
        if (IsDestroyed)
            return;

        var centre = Transform.Position;
        var count = PhysicsQuery.OverlapSphere(centre, _radius, _collidersBuffer, _explosionLayer, includeTriggers: true);
        foreach (var collider in _collidersBuffer.AsSpan(0, count))
        {
            // The push is the offset from the centre times the knockback: a body 2 units away with
            // a knockback of 5 gets a force of 10.
            if (collider.Exists() && !_damageDealer.TryDealDamage(collider))
                collider.Body?.AddForce((collider.Transform.Position - centre) * _damageDealer.knockback.value);
        }

        Dead = true;
    }
}
