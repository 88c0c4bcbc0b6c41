/*
 * Offers a number of keys through the RewardAdButton on the same object. The chest room activates
 * the object and calls Init for each offer; the ad button's callback then grants the keys, hides
 * the offer and saves.
 */
using Game.Scripts.Runtime.UI;
using Morvane.Runtime.Saving;
using Tumbleblade.Integrations;
using Tumbleblade.Meta;

namespace Game.AmbrelStore;

/// <summary>Offers more keys for a video, and shows the way to decline a little later.</summary>
[Requires(typeof(RewardAdButton))]
public sealed class AddKeysButton : Component
{
    [Stored] private IntObject _keysCurrency = null!;
    [Stored] private float _noThanksDelay = 3;
    [Stored] private KeysLabel _label = null!;
    [Stored] private SaveSystem _saveSystem = null!;
    private Action? _action;
    private Routine? _routine;
    private RewardAdButton _adButton = null!;
    private int _keysCount;

    /// <param name="action">Called when the video is watched, before the keys are added.</param>
    public void Init(Action action, int keys, SceneObject noThanksButton)
    {
        (_action, _keysCount) = (action, keys);
        _label.UpdateValue(keys);
        // Puts the amount in the placement, so an offer of 3 keys is named "keys_3".
        _adButton.UpdatePlacement($"keys_{keys}");
        // A wait left from the last offer would otherwise reveal the decline button too early in
        // this one.
        if (_routine != null)
            StopRoutine(_routine);
        _routine = StartRoutine(EnableNoThanksButton(noThanksButton, _noThanksDelay));
    }

    protected override void OnCreate()
    {
        _adButton = Get<RewardAdButton>()!;
        // The placement is provisional until Init sets the real amount.
        _adButton.SetRewardAdCallback("keys_NULL", OnClicked);
    }

    private static IEnumerator EnableNoThanksButton(SceneObject button, float pause)
    {
        // The wait applies only while a video is ready; without one the player can decline at
        // once.
        if (AdsManager.instance.IsRewardedVideoReady)
            yield return Wait.Seconds(pause);
        button.SetActive(true);
    }

    private void OnClicked()
    {
        // Runs first, as the chest room's action hides the offer and begins the next round before
        // the key count changes.
        _action?.Invoke();
        _keysCurrency.Value += _keysCount;
        SceneObject.SetActive(false);
        // Saved last, so that the save holds the added keys.
        _saveSystem.SaveAll();
    }
}
