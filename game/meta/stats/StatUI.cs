/*
 * Draws one stat's card from the coins and ad state that its owner passes to UpdateState, and
 * reports clicks back through onClick. The card changes neither coins nor level itself. Both of
 * its buttons end in the same OnClick, so the owner reads AdActive to tell a video from a
 * purchase.
 */
using Game.Scripts.Runtime.Characters.Stats;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The card of one stat: its level, and a button that takes coins or a video.</summary>
public sealed class StatUI : Component
{
    private const string LevelPrefix = "LV ";

    public Action<StatUI>? onClick;

    [Stored] private Stat _stat = null!;
    [Stored] private Text _priceText = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _inactiveAlpha = 0.5f;
    [Stored] private SceneObject _overlay = null!;
    [Stored] private Button _buyButton = null!;
    [Stored] private Text _levelText = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private SceneObject _regButton = null!;
    [Stored] private SceneObject _upgradeLabel = null!;
    [Stored] private CallbackList _onUpgraded = new();

    public Stat Stat => _stat;

    /// <summary>Whether the card offers its upgrade for a video.</summary>
    public bool AdActive { get; private set; }

    /// <summary>
    /// With a price of 300, 300 coins show the normal button. With 200 coins, adState true shows
    /// the video button, and adState false blocks the card: dimmed, covered and not clickable.
    /// </summary>
    public void UpdateState(int currency, bool adState)
    {
        var price = _stat.GetPrice();
        var isShort = currency < price;
        // Tested again here so that a card the player can afford does not offer a video, whatever
        // the caller passes.
        AdActive = adState && isShort;
        _adButton.SceneObject.SetActive(AdActive);
        _regButton.SetActive(!AdActive);
        _levelText.Value = $"{LevelPrefix}{_stat.Level}";
        _priceText.Value = $"{price}";

        var blocked = isShort && !adState;
        _upgradeLabel.SetActive(!blocked);
        _overlay.SetActive(blocked);
        _canvasGroup.Alpha = blocked ? _inactiveAlpha : 1;
        _canvasGroup.Interactable = !blocked;
    }

    protected override void OnValidate() => _inactiveAlpha = Math.Clamp(_inactiveAlpha, 0, 1);

    protected override void OnCreate()
    {
        _buyButton.OnClick.Add(OnClick);
        _adButton.SetRewardAdCallback($"stat_upgrade_{_stat.GetLabel().ToLowerInvariant()}", OnClick);
    }

    private void OnClick()
    {
        // The owner applies the upgrade first, so the _onUpgraded callbacks see the new level.
        onClick?.Invoke(this);
        _onUpgraded.Invoke();
    }
}
