using Morvane.Runtime.SceneManagement;
using Morvane.Runtime.UI.Groups;

namespace Tumbleblade.Meta;

/// <summary>The last step after a win: offers a bonus level when one is due, or else sends the player on.</summary>
public sealed class BonusLevelsMenu : Menu
{
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private BonusLevelManager _bonusLevelManager = null!;
    [Stored] private EventObject _nextLevel = null!;
    [Stored] private LevelTypeObserver _levelTypeObserver = null!;
    [Stored] private SceneObject _content = null!;

    protected override void OnCreate() => _adButton.SetRewardAdCallback("bonus_level", EnterBonusLevel);

    protected override void OnOpen()
    {
        _content.SetActive(_levelTypeObserver.isReguralLevel);
        if (!_levelTypeObserver.isReguralLevel)
            GoOn(_levelTypeObserver.ReturnToReguralLevels);
        else if (_bonusLevelManager.shouldBonusLevelBeOffered)
            _bonusLevelManager.RegisterOffer();
        else
            SkipOffer();
    }

    private void SkipOffer()
    {
        Log.Info(
            $"<b>{nameof(BonusLevelsMenu)}</b>: Invoking LoadNextLevelEvent, actuall EventObject {_nextLevel}. "
            + $"Current WorldGraphManager: \"{WorldGraphManager.currentManager}\"");
        Close();
        GoOn(_nextLevel.Invoke);
    }

    /// <summary>A bonus level that was entered and not won comes before anything else.</summary>
    private void GoOn(Action toRegularLevel)
    {
        if (_bonusLevelManager.IsEntered)
            _bonusLevelManager.LoadCurrentBonusLevel();
        else
            toRegularLevel();
    }

    private void EnterBonusLevel()
    {
        Close();
        _bonusLevelManager.LoadCurrentBonusLevel();
    }
}
