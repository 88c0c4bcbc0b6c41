namespace Tumbleblade.Meta;

/// <summary>A part of the base screen that follows the coin income while it is shown.</summary>
public abstract class RoomsRewardWidget : Component
{
    [Stored] protected RoomsRewardObserver _rewardObserver = null!;

    protected abstract void Refresh();

    protected override void OnEnable()
    {
        _rewardObserver.onUpdatedCurrency += Refresh;

        // By the next frame the rooms have been counted.
        DelayedCall.WaitForFrame(Refresh);
    }

    protected override void OnDisable() => _rewardObserver.onUpdatedCurrency -= Refresh;
}
