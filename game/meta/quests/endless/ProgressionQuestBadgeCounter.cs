using Morvane.Runtime.Saving;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Calls the player to the endless quests until they were seen once, and whenever there is a claim.</summary>
public sealed class ProgressionQuestBadgeCounter : QuestsBadgeCounter
{
    public const string FIRST_SHOWED_KEY = "ProgressionQuests.FirstShowed";

    [Stored] private Graphic _image = null!;
    [Stored] private ProgressionQuestsObserver _questses = null!;

    protected override QuestsObserver Quests => _questses;

    public override void UpdateState() => _image.SceneObject.SetActive(
        _questses.Any(quest => quest.TrackedProgression.Completed)
        || _questses.PackProgression is { Completed: true, IsClaimed: false }
        || !SaveSystem.Container.GetBool(FIRST_SHOWED_KEY, false));

    public override void PackageShowed()
    {
        SaveSystem.Container.SetBool(FIRST_SHOWED_KEY, true);
        UpdateState();
    }
}
