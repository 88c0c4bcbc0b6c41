/*
 * Converts the quest observer's state to save entries and back. Register has to run before a
 * package is loaded, because it builds the ID index through which ReadPackage finds the quests.
 * Serialize writes a record for the current package, if there is one, and records for the pool's
 * quests under their IDs. Deserialize restores the package first and then the progressions; the
 * package record names its quests only by ID, so their counts come from the quest records.
 */
using Morvane.Runtime.Saving;
using static Tumbleblade.Meta.DailyQuestsesObserver;

namespace Tumbleblade.Meta;

/// <summary>Saves the daily package, and the count and requirement of every quest in the pool.</summary>
public sealed class DailyQuestsSave : AdaptableSave
{
    public const string PACKAGE_DATA_KEY = "PACKAGE_DATA_KEY";

    private readonly Dictionary<string, Quest> _idToQuest = [];

    [Stored] private DailyQuestsesObserver _questses = null!;

    public override bool Register(SaveSystem saveSystem)
    {
        _idToQuest.Clear();
        foreach (var quest in _questses)
        {
            // Of two quests with the same ID, the first wins here and in Serialize. On loading,
            // both read that one record.
            if (!_idToQuest.TryAdd(quest.GetGUID(), quest))
                Log.Error($"Quest with same ID {quest.GetGUID()} already registered");
        }

        return base.Register(saveSystem);
    }

    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize()
    {
        // The TryAdd below keeps an entry that is already there, so without this clearing old
        // quest records would be saved again.
        _runtimeData.Clear();
        if (_questses.CurrentPackage is { } package)
            _runtimeData.Add(PACKAGE_DATA_KEY, new QuestPackageData(package));
        foreach (var quest in _questses)
            _runtimeData.TryAdd(quest.GetGUID(), new QuestData(quest.TrackedProgression));
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        SetQuestPackage(_questses, ReadPackage());
        foreach (var quest in _questses)
        {
            // A quest without a record, such as one added to the pool after the save, gets a new
            // QuestData: progress 0 and the requirement Unrolled.
            var record = _runtimeData.GetValueOrDefault(quest.GetGUID()) as QuestData ?? new();
            var progression = quest.GetTrackedProgression<RangeProgression>()!;
            RangeProgression.SetProgress(progression, record.progress, record.requiredProgress);
        }
    }

    private QuestPackage? ReadPackage()
    {
        if (_runtimeData.GetValueOrDefault(PACKAGE_DATA_KEY) is not QuestPackageData record)
            return null;
        Log.Info("Quests package found, loading");
        // Saved IDs that match no registered quest are dropped, so a package may come back with
        // fewer quests than it was saved with. A missing list gives an empty package, and an
        // unreadable date becomes the current time.
        var quests = (record.quests ?? []).Where(_idToQuest.ContainsKey).Select(guid => _idToQuest[guid]);
        return new QuestPackage(record.claimed, quests, DateText.Read(record.dateSelected));
    }

    /// <summary>The record of the package.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.DailyQuestsSave+QuestPackageData")]
    public sealed class QuestPackageData(QuestPackage package) : AdaptableClass
    {
        public string? dateSelected = DateText.Write(package.DateSelected);
        [AdaptedValue(false)] public bool claimed = package.Claimed;
        public string[]? quests = [.. package.Select(quest => quest.GetGUID())];

        public QuestPackageData() : this(new QuestPackage([], WallClock.Now))
        {
        }
    }

    /// <summary>The record of one quest.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.DailyQuestsSave+QuestData")]
    public sealed class QuestData() : AdaptableClass
    {
        [AdaptedValue(0f)] public float progress;
        [AdaptedValue(RangeProgression.Unrolled)] public float requiredProgress = RangeProgression.Unrolled;

        public QuestData(Progression progression) : this()
        {
            progress = progression.ProgressCount;
            requiredProgress = progression.RequiredCount;
        }
    }
}
