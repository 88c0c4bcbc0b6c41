namespace Tumbleblade.Meta;

/// <summary>Calls the player to the base when a hammer can be spent there or the coin bin is full.</summary>
public sealed class RoomsBadgeCounter : BadgeCounter
{
    /// <summary>Seconds that the base is given to load before the badge is looked at again.</summary>
    [Stored] private float _delay = 0.25f;
    [Stored] private RoomsRewardObserver _reward = null!;

    private RoomsController? _roomsController;

    protected override void OnCreate()
    {
        _roomsController = RoomsController.Find();
        DelayedCall.WaitForSeconds(_delay, () =>
        {
            if (this.Exists())
                UpdateState(_currency.Value);
        });
    }

    protected override bool OnCurrencyChanged(int value) => _roomsController.Exists()
        && (_reward.FillProgress >= 1
            || (value >= 1 && _roomsController.GetOpenableContent().Any(node => !node.IsLocked)));
}
