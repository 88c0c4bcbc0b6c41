/*
 * Fills a row for each quest on enabling, then keeps rows and pack in step with the observer.
 * Quest progress and claims do not redraw directly: RequestUpdate gathers them into one UpdateUI a
 * frame later. A claim goes from the row's static event to OnClaimed, which has the observer pay
 * and adds a step to the pack. When UpdateUI finds the pack full and unclaimed, it registers the
 * special reward and opens the popup.
 */
using Morvane.Runtime.ObjectPooling;

namespace Tumbleblade.Meta;

/// <summary>Lists the endless quests, takes their claims, and opens the special pack once it is full.</summary>
public sealed class ProgressionQuestPanel : Component
{
    private const string MultiplyPlacement = "multiply_quests_reward";

    [Stored] private ProgressionQuestsObserver _questses = null!;
    [Stored] private RewardedQuestUI _questUiPrefab = null!;
    [Stored] private Transform _questsParent = null!;
    [Stored] private Transform _claimedFxParent = null!;
    [Stored] private CurrencyMultiplyMenu _multiplyMenu = null!;
    [Stored] private SpecialPackUI _specialPack = null!;
    [Stored] private GiftSpecialQuestsPack _giftSpecialQuestsPack = null!;
    private bool _isWaitingToUpdate;
    private Pool<RewardedQuestUI> _questsUIPool = null!;

    public void UpdateUI()
    {
        // The position in the sorted list becomes the row's sibling index, so claimable quests
        // move to the top without the rows being rebuilt.
        foreach (var (position, quest) in _questses.GetSortedQuests().Index())
        {
            var reward = _questses.GetReward(quest);
            // Relies on OnEnable having taken a row for every quest; First throws if one is
            // missing.
            var row = _questsUIPool.OutOfPoolItems.First(each => each.EqualsQuest(quest));
            row.SetPrice(reward.currencyContainer.icon, reward.reward);
            row.UpdateUI();
            row.Transform.SiblingIndex = position;
        }

        _specialPack.UpdateUI();
        if (_questses.PackProgression is not { Completed: true, IsClaimed: false })
            return;
        // Registered before opening, so that the popup has its amount and callback when it
        // appears.
        _giftSpecialQuestsPack.RegisterReward(_questses.GetSpecialReward().reward, _questses.ClaimSpecialReward);
        _giftSpecialQuestsPack.Open();
    }

    /// <summary>For the closing of the menu that holds the panel: offers to multiply what was claimed.</summary>
    public void OnClosed()
    {
        // Reading the sum also resets it, so the same claims are not offered twice.
        if (!_questses.ClearCollectedMultiplyCurrency(out var currency, out var sum))
            return;
        _multiplyMenu.SetCurrency(MultiplyPlacement, currency, sum, isBeforeAdded: true);
        _multiplyMenu.Open();
    }

    protected override void OnCreate()
    {
        _questsUIPool = QuestUI.CreatePool(_questUiPrefab, _questsParent);
        var reward = _questses.GetSpecialReward();
        _specialPack.SetProgression(_questses.PackProgression);
        _specialPack.SetCurrency(reward.currencyContainer.packIcon, reward.reward);
    }

    protected override void OnEnable()
    {
        _questsUIPool.ReturnAllObjectsToPool();
        foreach (var quest in _questses.GetSortedQuests())
        {
            _questsUIPool.Get().SetSource(quest);
            quest.TrackedProgression.onProgressChanged += RequestUpdate;
        }

        RewardedQuestUI.onClaimed += OnClaimed;
        // Needs the rows taken above, and sets the prices and the order for the first time.
        UpdateUI();
    }

    protected override void OnDisable()
    {
        RewardedQuestUI.onClaimed -= OnClaimed;
        foreach (var quest in _questses)
            quest.TrackedProgression.onProgressChanged -= RequestUpdate;
    }

    private void OnClaimed(Quest quest, RewardedQuestUI row)
    {
        // A claimed row keeps its button until the next frame's update.
        if (!quest.TrackedProgression.Completed)
            return;
        _questses.ClaimReward(quest);
        var currency = _questses.GetReward(quest).currencyContainer;
        currency.TryPlayAttractor(_claimedFxParent, row.ClaimButtonPosition, ParticleTimeMode.Normal);
        // Each claim is worth one step; claims made while the pack is already full add nothing to
        // it.
        if (!_questses.PackProgression.Completed)
            _questses.PackProgression.AddProgress(1);
        // The panel listens only to the quests' progressions, so the pack's new step needs its own
        // request.
        RequestUpdate();
    }

    private void RequestUpdate()
    {
        // Several changes before the update share one redraw.
        if (_isWaitingToUpdate)
            return;
        _isWaitingToUpdate = true;
        DelayedCall.WaitForFrame(() =>
        {
            // Cleared even when the panel has been disabled meanwhile; otherwise later requests
            // would be ignored for good.
            _isWaitingToUpdate = false;
            if (IsActiveAndEnabled)
                UpdateUI();
        });
    }
}
