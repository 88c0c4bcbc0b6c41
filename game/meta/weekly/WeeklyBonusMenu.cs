/*
 * Lays out the reward cards from the observer's claim count and runs the claim. Init wires both
 * buttons, and UpdateUI redraws all the cards there and on each opening. Both buttons lead to
 * Claim, which pays through today's card, tells the observer and closes the menu once the card's
 * show is over. The observer holds the date and the count; the menu keeps only whether it is open.
 */
using Morvane.Runtime.UI.Groups;
using Morvane.Runtime.UI.Groups.Base;
using Tumbleblade.Platform.UI;
using static Tumbleblade.Meta.WeeklyBonusItemUI;

namespace Tumbleblade.Meta;

/// <summary>The login calendar. It can be looked at any time, and offers a claim once a day.</summary>
public sealed class WeeklyBonusMenu : Menu
{
    [Stored] private WeeklyBonusObserver _weeklyBonusObserver = null!;

    /// <summary>The cards, in the order of their days.</summary>
    [Stored] private WeeklyBonusItemUI[] _bonusItems = [];
    [Stored] private int _openAfterLevel;
    [Stored] private IntObject _completedLevels = null!;
    [Stored] private SceneObject _buttonsGroup = null!;

    /// <summary>Shown in place of the buttons when there is nothing to claim.</summary>
    [Stored] private SceneObject _comeBackNote = null!;
    [Stored] private Button _claimButton = null!;
    [Stored] private string _placement = RewardAdButton.DEFAULT_PLACEMENT_NAME;
    [Stored] private RewardAdButton _rewardButton = null!;
    [Stored] private CallbackList _onClaimed = new();
    private bool _isAlreadyOpened;

    /// <summary>
    /// The claim count wrapped to the cards: with 7 cards and 9 claims it is 2, the third card. It
    /// moves on as soon as RewardClaimed is called.
    /// </summary>
    private int Today => _weeklyBonusObserver.ClaimIndex(_bonusItems.Length);

    public override GroupItemBase<Menu> Init(GroupBase<Menu> group)
    {
        _claimButton.OnClick.Add(() => Claim(false));
        _rewardButton.SetRewardAdCallback(_placement, () => Claim(true));
        UpdateUI();
        return base.Init(group);
    }

    /// <summary>Opens on the next frame, if the player has come far enough and a card is waiting.</summary>
    public void TryOpen()
    {
        // The comparison is strict: with 3 set, the menu opens from the fourth completed level.
        if (!_isAlreadyOpened && _completedLevels.Value > _openAfterLevel && _weeklyBonusObserver.IsAvailable)
            DelayedCall.WaitForFrame(Open);
    }

    public override bool Open(ICollection<Menu> otherItems)
    {
        _isAlreadyOpened = true;
        // A day may have passed since the cards were last drawn.
        UpdateUI();
        return base.Open(otherItems);
    }

    public override bool Close(ICollection<Menu> otherItems)
    {
        _isAlreadyOpened = false;
        return base.Close(otherItems);
    }

    protected override void OnValidate()
    {
        if (_bonusItems.Length == 0)
            throw new InvalidOperationException("A calendar needs at least one card in 'bonusItems'.");
    }

    private void UpdateUI()
    {
        ShowButtons(_weeklyBonusObserver.IsAvailable);
        // A skin day has nothing to double, as its card ignores the multiplier.
        _rewardButton.SceneObject.SetActive(_bonusItems[Today].Reward is not WeeklyBonusSkin);
        // Day numbers run on through the passes: with 7 cards and 9 claims this is 7, so the cards
        // read DAY 8 to DAY 14 and the current one DAY 10.
        var daysBefore = _weeklyBonusObserver.LoopIndex(_bonusItems.Length) * _bonusItems.Length;
        foreach (var (i, card) in _bonusItems.Index())
        {
            card.Setup(daysBefore + i + 1);
            card.SetStatus(i == Today ? Status.Selected : i < Today ? Status.Claimed : Status.NotSelected, false);
        }
    }

    private void ShowButtons(bool shown)
    {
        _buttonsGroup.SetActive(shown);
        _comeBackNote.SetActive(!shown);
    }

    private void Claim(bool isDouble)
    {
        // A rewarded video can end after the day's card has already been taken.
        if (!_weeklyBonusObserver.IsAvailable)
            return;
        ShowButtons(false);
        // Must come before RewardClaimed, which would make Today point at the next card.
        var seconds = _bonusItems[Today].Claim(isDouble ? 2 : 1);
        _weeklyBonusObserver.RewardClaimed();
        _onClaimed.Invoke();
        this.WaitForSeconds(seconds, Close);
    }
}
