namespace Tumbleblade.Combat;

/// <summary>Owns the damage dealer beside it, so that a hit can be traced to it. Nothing hurts a trap.</summary>
[Requires(typeof(DamageDealer))]
public abstract class Trap : Component, IDamagable
{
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
}
