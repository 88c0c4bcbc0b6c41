namespace Tumbleblade.Combat;

/// <summary>Anything that can be hit.</summary>
public interface IDamagable
{
    Team? Team { get; }

    /// <summary>Speed in metres a second.</summary>
    float Velocity { get; }

    bool Dead { get; }

    /// <summary>Whether a dealer shows its hit particles on this victim.</summary>
    bool TriggerSplashParticle { get; }

    /// <summary>Applies a hit; false when it was ignored.</summary>
    bool TakeDamage(Damage damage, out DamageResult result);
}
