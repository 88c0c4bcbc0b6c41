/*
 * Adds a price and a claim button to the quest row, and only reports a click: paying is left to
 * whoever listens to onClaimed.
 */
using System.Globalization;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The row of a quest that has its own reward and claim button.</summary>
public sealed class RewardedQuestUI : QuestUI
{
    [Stored] private Image[] _icon = [];
    [Stored] private Text[] _currency = [];
    [Stored] private Button _claimButton = null!;

    /// <summary>
    /// Static, so one subscription hears all rows, whichever the pool hands out.
    /// </summary>
    public static event Action<Quest, RewardedQuestUI>? onClaimed;

    public Vector3 ClaimButtonPosition => _claimButton.Transform.Position;

    public void SetPrice(Sprite icon, int currency)
    {
        foreach (var image in _icon)
            image.Sprite = icon;
        foreach (var label in _currency)
            label.Value = currency.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The source is read at the click, so a reused row reports the quest it shows then.
    /// </summary>
    protected override void OnFirstFrame() => _claimButton.OnClick.Add(() => onClaimed?.Invoke(_source!, this));
}
