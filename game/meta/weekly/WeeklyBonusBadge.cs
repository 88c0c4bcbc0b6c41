namespace Tumbleblade.Meta;

/// <summary>Shows a badge while a card of the calendar is waiting.</summary>
public sealed class WeeklyBonusBadge : Component
{
    [Stored] private WeeklyBonusObserver _weeklyBonusObserver = null!;
    [Stored] private SceneObject _badge = null!;

    // Midnight raises no event.
    protected override void OnFrame() => _badge.SetActive(_weeklyBonusObserver.IsAvailable);
}
