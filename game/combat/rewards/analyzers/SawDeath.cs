namespace Tumbleblade.Combat;

/// <summary>Claims deaths dealt by a saw trap.</summary>
public sealed class SawDeath : DeathAnalyzer
{
    protected override int OnAnalyze(DamageResult deathResult) => deathResult.damage.damageDealer?.owner is Saw ? 1 : 0;
}
