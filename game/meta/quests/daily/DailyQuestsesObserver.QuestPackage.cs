/*
 * Groups some of the observer's quests and reports their progress as one. The constructor prepares
 * each quest's progression and subscribes to it; each change is passed on through onQuestsUpdate.
 * The progressions belong to the quests and outlive the package, so a replaced package has to be
 * released.
 */
namespace Tumbleblade.Meta;

public sealed partial class DailyQuestsesObserver
{
    /// <summary>The quests on offer for one lifetime. An empty package counts as complete.</summary>
    public sealed class QuestPackage : IEnumerable<Quest>
    {
        private readonly List<Quest> _quests;
        private readonly DateTimeOffset _dateSelected;
        private bool _claimed;

        public QuestPackage(IEnumerable<Quest> quests, DateTimeOffset startTime) : this(false, quests, startTime)
        {
        }

        public QuestPackage(bool claimed, IEnumerable<Quest> quests, DateTimeOffset dateSelected)
        {
            // Copied once, because the sequence may be a lazy random shuffle that would yield
            // other quests when read again.
            _quests = [.. quests];
            foreach (var quest in _quests)
            {
                quest.TrackedProgression.SelectRequiredProgress();
                quest.TrackedProgression.onProgressChanged += OnProgressChanged;
            }

            _claimed = claimed;
            _dateSelected = dateSelected;
        }

        public event Action? onQuestsUpdate;

        public bool Completed => _quests.TrueForAll(quest => quest.TrackedProgression.Completed);
        public bool Claimed => _claimed;
        public DateTimeOffset DateSelected => _dateSelected;

        /// <summary>
        /// The mean of the quests' shares: 1, 0.5 and 0 give 0.5. The empty case is separate
        /// because Average throws on an empty sequence.
        /// </summary>
        public float CompletionProgress =>
            _quests.Count == 0 ? 1 : _quests.Average(quest => quest.TrackedProgression.Progress);

        /// <summary>Marks the package; the observer pays.</summary>
        public void Claim() => _claimed = true;

        public IEnumerator<Quest> GetEnumerator() => _quests.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Without this, a quest drawn again later would keep notifying the old package too.
        /// </summary>
        internal void Release() =>
            _quests.ForEach(quest => quest.TrackedProgression.onProgressChanged -= OnProgressChanged);

        private void OnProgressChanged() => onQuestsUpdate?.Invoke();
    }
}
