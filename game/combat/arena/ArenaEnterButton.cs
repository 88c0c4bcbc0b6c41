/*
 * Shows the way into the arena in one of two states, depending on whether the timer has run out.
 * UpdateState runs on enabling and on each timer update, and swaps the countdown and the ad button
 * for the arena text and the notifier. Both buttons end in the same scene switch, but the ad's
 * callback ends the timer first.
 */
using System.Globalization;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The way into the arena: free when the wait is over, and for a video before that.</summary>
public sealed class ArenaEnterButton : Component
{
    [Stored] private ArenaEnterTimer _timer = null!;
    [Stored] private Button _button = null!;
    [Stored] private Text _text = null!;
    [Stored] private SceneObject _timeParent = null!;

    /// <summary>Must cover the plain button, which does not look at the timer.</summary>
    [Stored] private RewardAdButton _rewardAdButton = null!;

    [Stored] private SceneSwitchButton _switchButton = null!;
    [Stored] private SceneObject _arenaReguralText = null!;
    [Stored] private SceneObject _notifier = null!;

    private int? _shownSeconds;

    /// <summary>
    /// 125 seconds give 02:05. Whole hours are dropped by the format, so 3700 seconds give 01:40.
    /// </summary>
    public static string ToMinutes(float seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    protected override void OnFirstFrame()
    {
        // Added once on the first frame and not in OnEnable, which can run again and would add the
        // callback twice.
        _button.OnClick.Add(ButtonClickCallback);
        _rewardAdButton.SetRewardAdCallback("arena_enter", RewardedAdButtonClickCallback);
    }

    protected override void OnEnable()
    {
        UpdateState();
        _timer.onTimerUpdate += UpdateState;
    }

    protected override void OnDisable() => _timer.onTimerUpdate -= UpdateState;

    private void UpdateState()
    {
        var ready = _timer.timeLeft <= 0;
        _timeParent.SetActive(!ready);
        _rewardAdButton.SceneObject.SetActive(!ready);
        _arenaReguralText.SetActive(ready);
        _notifier.SetActive(ready);
        // The text is rebuilt only when the whole second changes, so 59.8 and 59.2 share one. The
        // field starts as null, which equals no number, so the first call writes the text.
        if (_shownSeconds == (int)_timer.timeLeft)
            return;
        _shownSeconds = (int)_timer.timeLeft;
        _text.Value = ToMinutes(_timer.timeLeft);
    }

    private void ButtonClickCallback() => _switchButton.Switch();

    private void RewardedAdButtonClickCallback()
    {
        _timer.EndTimer();
        _switchButton.Switch();
    }
}
