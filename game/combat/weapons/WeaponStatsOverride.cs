namespace Tumbleblade.Combat;

/// <summary>What a hand changes about any weapon that it takes up.</summary>
public struct WeaponStatsOverride
{
    [Stored] public Optional<float>? damage;
    [Stored] public Optional<float>? knockback;
    [Stored] public Optional<float>? localScale;
}
