namespace Tumbleblade.Combat;

/// <summary>Pays for every hostage who is still alive when the level is cleared.</summary>
public sealed class HostageSave : DeathAnalyzer
{
    public override void Setup(DeathObserver observer) => Count = observer.GlobalObserver.Hostages.Count;

    protected override int OnAnalyze(DamageResult deathResult) => deathResult.IsEntity<Hostage>() ? -1 : 0;
}
