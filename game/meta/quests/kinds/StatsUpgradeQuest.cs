/*
 * Adds 1 for each static upgrade notice between Init and Destory, without looking at which stat it
 * names.
 */
using Stat = Game.Scripts.Runtime.Characters.Stats.Stat;

namespace Tumbleblade.Meta;

/// <summary>Counts the upgrades of any stat.</summary>
public sealed class StatsUpgradeQuest : Quest
{
    public override void Destory() => Stat.onStatUpgrade -= OnUpgrade;

    protected override void Init() => Stat.onStatUpgrade += OnUpgrade;

    private void OnUpgrade(Stat stat) => AddProgress(1);
}
