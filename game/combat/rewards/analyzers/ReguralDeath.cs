namespace Tumbleblade.Combat;

/// <summary>Claims every death, so it belongs at the end of the chain.</summary>
public sealed class ReguralDeath : DeathAnalyzer
{
    protected override int OnAnalyze(DamageResult deathResult) => 1;
}
