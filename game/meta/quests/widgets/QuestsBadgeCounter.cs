namespace Tumbleblade.Meta;

/// <summary>The badge on a button that leads to quests.</summary>
public abstract class QuestsBadgeCounter : Component
{
    protected abstract QuestsObserver Quests { get; }

    public abstract void UpdateState();

    /// <summary>Records that the player has seen the quests. The menu that shows them calls it.</summary>
    public abstract void PackageShowed();

    // A purchase can finish a quest while the button is in view.
    protected override void OnEnable()
    {
        foreach (var quest in Quests)
            quest.TrackedProgression.onCompletion += UpdateState;
        UpdateState();
    }

    protected override void OnDisable()
    {
        foreach (var quest in Quests)
            quest.TrackedProgression.onCompletion -= UpdateState;
    }
}
