/*
 * Runs one tween from 1 to 0 while the menu is open and draws the bar, the seconds and the decline
 * button from its value. When the tween completes it calls NoThanksCallback, so running out of
 * time counts as declining: the menu closes, the fail event fires and the level type observer
 * takes over. The ad button's callback is Revive, which fires the revive event and closes instead.
 */
using System.Globalization;
using Morvane.Runtime.UI;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Counts down while a dead player may come back for a video; after that the level is failed.</summary>
[Requires(typeof(CanvasGroup))]
public sealed class ReviveMenu : Menu
{
    [Stored] private EventObject _reviveEvent = null!;
    [Stored] private EventObject _failEvent = null!;
    [Stored] private LevelTypeObserver _levelTypeObserver = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private ProgressBar _bar = null!;
    [Stored] private Text _timerText = null!;
    [Stored] private SceneObject _noThanksButton = null!;
    [Stored] private float _timerDur = 10;

    /// <summary>The share of the countdown that passes before the player may decline.</summary>
    [Stored] private float _noThanksBtnAppearAt = 0.3f;
    [Stored] private CallbackList _onSecond = new();

    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Null before the first display, so the first call of ShowTimeLeft finds no match and writes
    /// the text.
    /// </summary>
    private float? _shownSeconds;

    public void Revive()
    {
        Log.Info("REVIVE!");
        _reviveEvent.Invoke();
        Close();
    }

    public void NoThanksCallback()
    {
        Close();
        _failEvent.Invoke();
        _levelTypeObserver.ReloadOrReturnToReguralLevels();
        Log.Info("Revive NoThanksCallback");
    }

    protected override void OnCreate()
    {
        _canvasGroup = Get<CanvasGroup>()!;
        _canvasGroup.Enabled = true;
        _adButton.SetRewardAdCallback("revive", Revive);
    }

    protected override void OnOpen()
    {
        _canvasGroup.Interactable = true;
        _noThanksButton.SetActive(false);
        ShowTimeLeft(1);
        Motions.Value(SceneObject, 1, 0, _timerDur, ShowTimeLeft).OnComplete(NoThanksCallback);
    }

    /// <summary>
    /// Stops the countdown on closing; left running after a revive, it would still reach
    /// NoThanksCallback and fail the level.
    /// </summary>
    protected override void OnClose() => Motions.Cancel(SceneObject);

    private void ShowTimeLeft(float share)
    {
        _bar.UpdateValueNonInterpolate(share);
        // With 0.3, the button appears once the share left has fallen to 0.7.
        if (_noThanksBtnAppearAt <= 1 - share)
            _noThanksButton.SetActive(true);

        // At 10 seconds, a share of 0.96 gives 9.6 and shows 10, while 0.94 shows 9. The text and
        // the callbacks follow only a change of this whole number.
        var seconds = MathF.Round(_timerDur * share, MidpointRounding.AwayFromZero);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _timerText.Value = seconds.ToString("F0", CultureInfo.InvariantCulture);
        _onSecond.Invoke();
    }
}
