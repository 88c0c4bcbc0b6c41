namespace Tumbleblade.Meta;

/// <summary>The endless quests, which pay at every step, and the special pack that their claims fill.</summary>
public sealed class ProgressionQuestsObserver : QuestsObserver
{
    [Stored] private RewardContainer _defaultRewards = null!;
    [Stored] private ProgressionWithRefreshTime _packProgression = new();

    /// <summary>The currency whose claims are summed up for the offer to multiply them.</summary>
    [Stored] private CurrencyContainer _collectForMultiply = null!;
    private int _collectedMultiplyCurrency;

    public RewardContainer DefaultRewards => _defaultRewards;
    public ProgressionWithRefreshTime PackProgression => _packProgression;

    /// <summary>Those that can be claimed come first.</summary>
    public IEnumerable<Quest> GetSortedQuests() =>
        _quests.OrderByDescending(quest => quest.TrackedProgression.Completed).ThenBy(quest => quest.PositionOrder);

    public RewardContainer GetReward(Quest quest) => RewardOf(quest.TrackedProgression);

    public RewardContainer GetSpecialReward() => RewardOf(_packProgression);

    /// <summary>Pays one step, if it is finished.</summary>
    public void ClaimReward(Quest quest)
    {
        if (quest.TrackedProgression is not InfinityProgression { Completed: true } progression)
            return;
        Pay(GetReward(quest));
        progression.NextProgress();
    }

    public void ClaimSpecialReward()
    {
        Pay(GetSpecialReward());
        _packProgression.OnClaimed();
    }

    /// <summary>Hands out the sum claimed since the last offer or level load, and forgets it.</summary>
    /// <returns>Whether there is anything to multiply.</returns>
    public bool ClearCollectedMultiplyCurrency(out CurrencyContainer currencyContainer, out int currency)
    {
        currencyContainer = _collectForMultiply;
        currency = _collectedMultiplyCurrency;
        _collectedMultiplyCurrency = 0;
        return currency > 0;
    }

    public override void Setup() => _collectedMultiplyCurrency = 0;

    protected override void OnValidate() => RequireProgression<InfinityProgression>();

    protected override void Init()
    {
        base.Init();
        _packProgression.SelectRequiredProgress();
    }

    private RewardContainer RewardOf(Progression progression) =>
        progression.OverrideReward.enabled ? progression.OverrideReward.value : _defaultRewards;

    private void Pay(RewardContainer reward)
    {
        if (reward.currencyContainer == _collectForMultiply)
            _collectedMultiplyCurrency += reward.reward;
        reward.Claim();
    }

    /// <summary>An amount of a currency.</summary>
    public sealed class RewardContainer
    {
        [Stored] public CurrencyContainer currencyContainer = null!;
        [Stored] public int reward;

        public void Claim() => currencyContainer.currency.Value += reward;
    }
}
