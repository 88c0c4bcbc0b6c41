/*
 * Polls a refreshing progression every frame and shows a countdown while it rests after a claim.
 * SetProgression hands over the model, and OnFrame then redraws the bar only when a rest ends, so
 * other changes of the count need a call to UpdateUI.
 */
using System.Globalization;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows how full the special pack is, or how long it still rests.</summary>
public sealed class SpecialPackUI : ProgressWithCounter
{
    [Stored] private Image _currencyIcon = null!;
    [Stored] private Text _currencyText = null!;
    [Stored] private SceneObject _refreshPlaceholder = null!;
    [Stored] private Text _refreshTimer = null!;
    private ProgressionWithRefreshTime? _progression;
    private Countdown _countdown;

    public void SetProgression(ProgressionWithRefreshTime progression) => _progression = progression;

    public void SetCurrency(Sprite icon, int currency)
    {
        _currencyIcon.Sprite = icon;
        _currencyText.Value = currency.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Needs SetProgression first, as it has no null check of its own.
    /// </summary>
    public void UpdateUI() => UpdateValue(_progression!.ProgressCount, _progression.RequiredCount);

    protected override void OnFrame()
    {
        if (_progression == null)
            return;
        // Comes before the resting check, so a rest that ends in this frame hides the countdown
        // instead of showing a negative time.
        if (_progression.UpdateTimerState())
            UpdateUI();

        var resting = _progression is { IsTimerStarted: true, IsClaimed: true };
        if (_refreshPlaceholder.ActiveSelf != resting)
            _refreshPlaceholder.SetActive(resting);
        if (resting)
            _countdown.Show(_refreshTimer, _progression.RefreshSpan);
    }
}
