/*
 * Shows one tip at a time over the game and counts down until it may pass as watched. On creation
 * the card registers with the local mediation, whose full-screen ads then open it through TryOpen.
 * OnFrame runs the countdown, and Close tells the opener whether it had run out. The stored
 * callback doubles as the open flag.
 */
using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Services;

/// <summary>What the local mediation shows as a full-screen ad: a playing tip with a countdown in real time.</summary>
public sealed class AdCard : Component
{
    [Stored] private SceneObject _content = null!;
    [Stored] private Text _tipText = null!;
    [Stored] private Image _tipIcon = null!;
    [Stored] private Text _secondsText = null!;
    [Stored] private Graphic _countdownFill = null!;
    [Stored] private SceneObject _whileCounting = null!;
    [Stored] private SceneObject _whenDone = null!;
    [Stored] private SceneObject[] _rewardedOnly = [];
    [Stored] private Tip[] _tips = null!;
    [Stored] private float _rewardedSeconds = 5;
    [Stored] private float _interstitialSeconds = 3;

    private Action<bool>? _onClosed;
    private float _duration;
    private float _secondsLeft;
    private int _shownSeconds;
    private int _tipIndex;

    public bool IsOpen => _onClosed != null;

    /// <summary>
    /// Means something only while a card is open: before the first opening the zero default also
    /// reads as true.
    /// </summary>
    public bool IsWatchedToEnd => _secondsLeft <= 0;

    public void Close()
    {
        var onClosed = _onClosed;
        // Cleared before the call, so that the callback finds the card closed and can open it
        // again. A second Close finds null and reports nothing.
        _onClosed = null;
        _content.SetActive(false);
        onClosed?.Invoke(IsWatchedToEnd);
    }

    /// <param name="onClosed">Told whether the countdown had run out.</param>
    internal bool TryOpen(bool rewarded, Action<bool> onClosed)
    {
        if (IsOpen || !IsActiveAndEnabled)
            return false;

        // Tips follow in turn from a random start and wrap around: with three tips and a start of
        // 2, the order is 2, 0, 1.
        var tip = _tips[_tipIndex++ % _tips.Length];
        (_tipText.Value, _tipIcon.Sprite) = (tip.Text, tip.Icon);
        _onClosed = onClosed;
        _secondsLeft = _duration = rewarded ? _rewardedSeconds : _interstitialSeconds;
        foreach (var each in _rewardedOnly)
            each.SetActive(rewarded);
        ShowCountdown();
        _content.SetActive(true);
        return true;
    }

    protected override void OnCreate()
    {
        _tipIndex = Randomness.Cosmetic.Range(0, _tips.Length);
        if (OutsideServices.Current.Ads is LocalAdMediation mediation)
            mediation.Card = this;
    }

    protected override void OnFrame()
    {
        if (!IsOpen || IsWatchedToEnd)
            return;

        _secondsLeft -= Time.RealDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        _whileCounting.SetActive(!IsWatchedToEnd);
        _whenDone.SetActive(IsWatchedToEnd);
        _countdownFill.FillAmount = _secondsLeft / _duration;

        // Rounds up, so 4.2 seconds left shows 5, and 0 appears only once the countdown has run
        // out. The text is set only when this number changes.
        var seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _shownSeconds)
            _secondsText.Value = seconds.ToString(CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }

    private sealed class Tip
    {
        [Stored] public Rendering.Sprite Icon = null!;
        [Stored] public string Text = null!;
    }
}
