/*
 * Redraws the whole screen from the current package whenever a quest progresses, the package is
 * replaced or the reward is claimed. While enabled it listens to the observer for a new package
 * and to the package for its quests, and moves the second subscription along when the package
 * changes. It also drives the expiry check each frame, so a package can be replaced while the
 * player is looking at it.
 */
using System.Globalization;
using Morvane.Runtime.ObjectPooling;
using Morvane.Runtime.UI;
using Tumbleblade.Platform.UI;
using static Tumbleblade.Meta.DailyQuestsesObserver;

namespace Tumbleblade.Meta;

/// <summary>Shows the daily package: its quests, how far it is, the time left and the claim.</summary>
public sealed class DailyQuestPackageUI : Component
{
    [Stored] private DailyQuestsesObserver _questses = null!;
    [Stored] private QuestUI _questUIPrefab = null!;
    [Stored] private ProgressBar _packageProgressBar = null!;
    [Stored] private Text _refreshInDataText = null!;
    [Stored] private Text _presentCurrencyText = null!;
    [Stored] private CanvasRect _questsParent = null!;
    [Stored] private SceneObject _claimButton = null!;
    [Stored] private Text _rewardClaimedText = null!;
    [Stored] private Text _rewardTipText = null!;
    private Pool<QuestUI> _questsUIPool = null!;
    private Countdown _countdown;

    private QuestPackage Package => _questses.CurrentPackage!;

    public void ClaimReward()
    {
        _questses.ClaimReward();
        // Claiming raises no event of the package, so the redraw is asked for here.
        UpdateUI();
    }

    protected override void OnCreate() => _questsUIPool = QuestUI.CreatePool(_questUIPrefab, _questsParent);

    protected override void OnEnable()
    {
        // Comes before the subscriptions, so that the handler below is added to the package that
        // stays, and the screen is drawn once.
        _questses.TrySelectNewPackage();
        UpdateUI();
        _questses.onPackageChanged += OnPackageChanged;
        Package.onQuestsUpdate += UpdateUI;
    }

    protected override void OnDisable()
    {
        _questses.onPackageChanged -= OnPackageChanged;
        _questses.CurrentPackage?.onQuestsUpdate -= UpdateUI;
    }

    protected override void OnFrame()
    {
        // Checked before the countdown is shown, so that an expired span is not displayed. With a
        // lifetime of 1 hour and an age of 2.5 hours, the new package counts as half an hour old
        // and 30 minutes remain.
        _questses.TrySelectNewPackage();
        _countdown.Show(_refreshInDataText, _questses.PackageRefreshSpan);
    }

    private void OnPackageChanged(QuestPackage? oldPackage, QuestPackage newPackage)
    {
        oldPackage?.onQuestsUpdate -= UpdateUI;
        newPackage.onQuestsUpdate += UpdateUI;
        UpdateUI();
    }

    private void UpdateUI()
    {
        // Rows are handed back first, since the new package may hold other quests or another
        // number of them.
        _questsUIPool.ReturnAllObjectsToPool();
        _packageProgressBar.UpdateValueNonInterpolate(Package.CompletionProgress);
        foreach (var quest in Package)
            _questsUIPool.Get().SetSource(quest);

        _claimButton.SetActive(Package is { Completed: true, Claimed: false });
        _rewardClaimedText.SceneObject.SetActive(Package.Claimed);
        _rewardTipText.SceneObject.SetActive(!Package.Claimed);
        _presentCurrencyText.Value = _questses.RewardAmount.ToString(CultureInfo.InvariantCulture);
    }
}
