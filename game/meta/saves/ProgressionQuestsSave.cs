/*
 * Copies progress between the live progressions of the quest observer and plain records in the
 * save table. The special pack has one record under a fixed key, and each quest has one under its
 * GUID. Serialize builds new records from the live state, and Deserialize pushes stored ones back
 * through SetProgress, using a new record wherever none is found.
 */
using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>Saves the special pack, and the count and step of every endless quest.</summary>
public sealed class ProgressionQuestsSave : AdaptableSave
{
    public const string PACK_PROGRESSION_DATA_KEY = "PACK_PROGRESSION_DATA_KEY";

    [Stored] private ProgressionQuestsObserver _questses = null!;

    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize()
    {
        _runtimeData.Clear();
        _runtimeData.Add(PACK_PROGRESSION_DATA_KEY, new PackProgressionData(_questses.PackProgression));
        // TryAdd keeps the first record when two quests share a GUID, instead of failing on the
        // second.
        foreach (var quest in _questses)
            _runtimeData.TryAdd(quest.GetGUID(), new InfinityQuestData(ProgressionOf(quest)));
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        // A missing record, or one of another type, becomes a new one: progress 0, not started,
        // not claimed and dated now. An empty file therefore resets the pack.
        var pack = _runtimeData.GetValueOrDefault(PACK_PROGRESSION_DATA_KEY) as PackProgressionData ?? new();
        ProgressionWithRefreshTime.SetProgress(
            _questses.PackProgression, pack.progress, pack.isStarted, pack.isClaimed, pack.dateSelected);
        foreach (var quest in _questses)
        {
            // Without a record the quest goes back to count 0 and step 0, so progress from an
            // earlier load does not linger.
            var record = _runtimeData.GetValueOrDefault(quest.GetGUID()) as InfinityQuestData ?? new();
            InfinityProgression.SetProgress(ProgressionOf(quest), record.progress, record.progressionIndex);
        }
    }

    /// <summary>
    /// Each observed quest must track an InfinityProgression. The null check is silenced here, so a
    /// quest without one would fail later, when its progress is read.
    /// </summary>
    private static InfinityProgression ProgressionOf(Quest quest) =>
        quest.GetTrackedProgression<InfinityProgression>()!;

    /// <summary>The record of the special pack.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.ProgressionQuestsSave+PackProgressionData")]
    public sealed class PackProgressionData() : AdaptableClass
    {
        [AdaptedValue(0f)] public float progress;
        /// <summary>
        /// The initializer runs whenever a record is created, so a default record carries the time
        /// of its creation.
        /// </summary>
        public string? dateSelected = DateText.Write(WallClock.Now);
        [AdaptedValue(false)] public bool isStarted;
        [AdaptedValue(false)] public bool isClaimed;

        /// <summary>
        /// Chaining to the empty constructor runs the field initializers first; the values copied
        /// below then replace them.
        /// </summary>
        public PackProgressionData(ProgressionWithRefreshTime pack) : this()
        {
            progress = pack.ProgressCount;
            dateSelected = DateText.Write(pack.DateSelected);
            isStarted = pack.IsTimerStarted;
            isClaimed = pack.IsClaimed;
        }
    }

    /// <summary>The record of one quest.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.ProgressionQuestsSave+InfinityQuestData")]
    public sealed class InfinityQuestData() : AdaptableClass
    {
        [AdaptedValue(0f)] public float progress;
        [AdaptedValue(0)] public int progressionIndex;

        public InfinityQuestData(InfinityProgression progression) : this()
        {
            progress = progression.ProgressCount;
            progressionIndex = progression.ProgressionIndex;
        }
    }
}
