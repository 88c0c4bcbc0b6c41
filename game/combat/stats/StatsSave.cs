/*
 * Copies stat levels into save records and back, matching each stat to its record by GUID. Both
 * ways of loading set the level without raising the upgrade event, so restoring progress does not
 * look like a purchase.
 */
using Morvane.Runtime.Saving;

namespace Game.Scripts.Runtime.Characters.Stats;

/// <summary>Saves the level of each listed stat.</summary>
public sealed class StatsSave : AdaptableSave
{
    [Stored] private Stat[] _stats = [];

    public override void LoadDefault()
    {
        foreach (var stat in _stats)
            CopyDataFromSaveToStat(new StatSave(), stat);
    }

    public override Entry[] Serialize()
    {
        // Rebuilt from the listed stats, so records loaded for stats that are no longer listed are
        // not written again.
        _runtimeData.Clear();
        foreach (var stat in _stats)
            _runtimeData.Add(stat.GetGUID(), new StatSave { level = stat.Level });
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        // A stat without a record goes to level 1, the default of a new record, and does not keep
        // the level its asset holds.
        foreach (var stat in _stats)
            CopyDataFromSaveToStat((StatSave?)_runtimeData.GetValueOrDefault(stat.GetGUID()) ?? new StatSave(), stat);
    }

    private static void CopyDataFromSaveToStat(StatSave save, Stat stat) =>
        Stat.SetLevelWithoutCalllback(stat, save.level);

    /// <summary>The record of one stat.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Characters.Stats.StatsSave+StatSave")]
    public sealed class StatSave : AdaptableClass
    {
        [AdaptedValue(1)] public int level = 1;
    }
}
