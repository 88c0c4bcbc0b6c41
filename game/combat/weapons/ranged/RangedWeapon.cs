using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A gun: fires a projectile from each of its muzzles, and deals their hits as its own.</summary>
public sealed class RangedWeapon : WeaponInstance
{
    [Stored] private Transform[] _shootPoints = [];
    [Stored] private Collider[] _colliders = [];
    [Stored] private Optional<LaserSight> _laser = new();
    [Stored] private Optional<AudioEvent> _shootAudio = new();
    [Stored] private ProjectilesPool _projectilesPool = null!;
    [Stored] private float _projectilesSpeed = 200;
    [Stored] private HomingSettings _homingSettings = new();

    private DamagableCharacter? _owner;

    public DamageDealer DamageDealer { get; private set; } = null!;

    public HomingSettings Homing => _homingSettings;

    /// <summary>What this gun's projectiles pass through: the gun, and the body of whoever holds it.</summary>
    public IEnumerable<Collider> AllColliders => _colliders.Concat(_owner?.ragdoll.GetBodyColliders() ?? []);

    public IEnumerable<Transform> GetShootPoints() => _shootPoints.Where(point => point.Exists());

    public void Shoot(Transform? at)
    {
        foreach (var point in _shootPoints)
        {
            var projectile = _projectilesPool.Get();
            projectile.Init(this, at);
            projectile.Transform.SetPose(point.Position, Quaternion.LookRotation(point.Forward, Vector3.Up));
            projectile.SetVelocity(point.Forward, _projectilesSpeed);
        }

        if (_shootAudio.enabled)
            _shootAudio.value.Invoke();
    }

    public void SetLaserActive(bool active)
    {
        if (_laser.enabled)
            _laser.value.SceneObject.SetActive(active);
    }

    public void OnProjectileCollisionEnter(Projectile projectile, Contact collision)
    {
        TryHurt(collision.Collider);
        projectile.Dispose();
    }

    public void OnProjectileTriggerEnter(Projectile projectile, Collider collider)
    {
        if (TryHurt(collider))
            projectile.Dispose();
    }

    protected override void OnFirstFrame()
    {
        DamageDealer = weaponComponent.DamageDealer;
        _owner = DamageDealer.owner as DamagableCharacter;
        if (_owner is null)
            Log.Error($"No {nameof(DamagableCharacter)} found as owner for {SceneObject}");
        SetLaserActive(false);
    }

    // Projectiles are pooled, so one can outlast its gun and even its level.
    private bool TryHurt(Collider collider) => DamageDealer.Exists() && DamageDealer.TryDealDamage(collider);

    /// <summary>How projectiles bend toward their target.</summary>
    public struct HomingSettings()
    {
        /// <summary>The share of the way to the target's direction that is turned each second.</summary>
        [Stored] public float assistAmount = 0.5f;

        /// <summary>The cosine of the widest angle at which the target still draws the projectile.</summary>
        [Stored] public float minDotAngle = 0.75f;
    }
}
