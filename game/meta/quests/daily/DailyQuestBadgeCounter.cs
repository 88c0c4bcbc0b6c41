/*
 * Works out the badge from the current package, the clock and the start date of the package last
 * shown, which is kept in the save container. The state is computed afresh on each call of
 * UpdateState, which a change of package triggers while this component is enabled. PackageShowed
 * stores the current date and so ends the "new" reason, but not the other two.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Platform.UI;
using static Tumbleblade.Meta.DailyQuestsesObserver;

namespace Tumbleblade.Meta;

/// <summary>Calls the player to a daily package that is new, can be claimed or has expired.</summary>
public sealed class DailyQuestBadgeCounter : QuestsBadgeCounter
{
    public const string LAST_PACKAGE_SHOWED_KEY = "DaylyQuests.LastPackage";

    [Stored] private Graphic _image = null!;
    [Stored] private DailyQuestsesObserver _questses = null!;

    protected override QuestsObserver Quests => _questses;

    public override void UpdateState()
    {
        if (_questses.CurrentPackage is not { } package)
            return;
        // A missing or unreadable date counts as not seen, so the badge shows.
        var seen = DateText.TryRead(SaveSystem.Container.GetString(LAST_PACKAGE_SHOWED_KEY, ""), out var shown)
            && shown == package.DateSelected;
        var canClaim = package is { Completed: true, Claimed: false };
        // The progress is clamped to 1, so reaching 1 means that the lifetime is over.
        _image.SceneObject.SetActive(canClaim || _questses.PackageLifetimeProgress >= 1 || !seen);
    }

    public override void PackageShowed()
    {
        SaveSystem.Container.SetString(LAST_PACKAGE_SHOWED_KEY, DateText.Write(_questses.CurrentPackage!.DateSelected));
        UpdateState();
    }

    protected override void OnEnable()
    {
        _questses.onPackageChanged += OnPackageChanged;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        _questses.onPackageChanged -= OnPackageChanged;
        base.OnDisable();
    }

    private void OnPackageChanged(QuestPackage? oldPackage, QuestPackage newPackage)
    {
        Log.Info($"{oldPackage}");
        UpdateState();
    }
}
