namespace Tumbleblade.Combat;

/// <summary>A spinning blade. The dealer beside it does the hurting, and the saw itself cannot be hurt.</summary>
[Requires(typeof(DamageDealer))]
public sealed class Saw : Component, IDamagable
{
    [Stored] private Transform _model = null!;

    /// <summary>Degrees per second.</summary>
    [Stored] private float _rotationSpeed;
    [Stored] private Team _team = null!;

    public Team Team => _team;

    public float Velocity => 0;

    public bool Dead => false;

    public bool TriggerSplashParticle => false;

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = DamageResult.Fail;
        return false;
    }

    protected override void OnFirstFrame() => Get<DamageDealer>()!.owner = this;

    protected override void OnFrame() => _model.LocalRotation *= Quaternion.Euler(0, 0, _rotationSpeed * Time.Delta);
}
