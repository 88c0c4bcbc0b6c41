namespace Tumbleblade.Combat;

/// <summary>Claims deaths by a blow to the head.</summary>
public sealed class HeadshotKill : DeathAnalyzer
{
    protected override int OnAnalyze(DamageResult deathResult) => deathResult.isHeadShot ? 1 : 0;
}
