namespace Tumbleblade.Meta;

/// <summary>Says on which levels the reward chest stands, what it pays, and which menu pays it.</summary>
public sealed class InGameRewardObserver : ShowingPeriodicallyObserver
{
    [Stored] private CurrencyContainer _currencyContainer = null!;
    [Stored] private int _rewardAmount;

    private InGameRewardMenu? _menu;

    public CurrencyContainer CurrencyContainer => _currencyContainer;

    public int RewardAmount => _rewardAmount;

    public void RegisterMenu(InGameRewardMenu menu) => _menu = menu;

    public void RequestReward()
    {
        if (_menu.Exists())
            _menu.Open();
    }
}
