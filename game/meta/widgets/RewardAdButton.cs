/*
 * Plays a rewarded video on click and hands the outcome to its owner's callbacks. The owner calls
 * SetRewardAdCallback before the first click. While enabled, the button follows the ads manager's
 * availability event, and UpdateState switches between the video icon and a turning loading
 * circle.
 */
using Tumbleblade.Integrations;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The button behind every rewarded video. It shows by itself whether one is available.</summary>
[Requires(typeof(Button))]
public sealed class RewardAdButton : Component
{
    public const string DEFAULT_PLACEMENT_NAME = "NULL_PLACEMENT";

    [Stored] private SceneObject _loadingCircle = null!;
    [Stored] private SceneObject _videoIcon = null!;

    /// <summary>Degrees per second.</summary>
    [Stored] private float _loadingRotationSpeed = 60;
    [Stored] private SceneObject? _gloss;
    [Stored] private string _placement = DEFAULT_PLACEMENT_NAME;

    /// <summary>
    /// Throws on success until an owner sets its callbacks, so a forgotten setup is not silent.
    /// </summary>
    private Action? _onAdSuccess = static () => throw new InvalidOperationException(
        "Ad invoked with default onSuccess action, before using button set data with SetRewardAdCallback method.");

    private Action? _onAdClosed;
    private Action? _onBeginShow;
    private Button _button = null!;

    /// <summary>
    /// Replaces all four together: a callback left out is cleared, not kept.
    /// </summary>
    public void SetRewardAdCallback(
        string placement, Action? onSuccess, Action? onAdClosed = null, Action? onBeginShow = null) =>
        (_placement, _onAdSuccess, _onAdClosed, _onBeginShow) = (placement, onSuccess, onAdClosed, onBeginShow);

    public void UpdatePlacement(string placement) => _placement = placement;

    protected override void OnCreate()
    {
        _button = Get<Button>()!;
        // Added once at creation, so enabling again does not add a second handler.
        _button.OnClick.Add(OnClick);
    }

    protected override void OnEnable()
    {
        AdsManager.rewardedVideoAvailabilityChanged += UpdateState;
        // The event tells only of later changes, so the present state is read here; no manager
        // counts as unavailable.
        UpdateState(AdsManager.instance.Exists() && AdsManager.instance.IsRewardedVideoReady);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled button.
    /// </summary>
    protected override void OnDisable() => AdsManager.rewardedVideoAvailabilityChanged -= UpdateState;

    protected override void OnFrame()
    {
        if (_loadingCircle.ActiveSelf)
            _loadingCircle.Transform.LocalRotation *= Quaternion.Euler(0, 0, _loadingRotationSpeed * Time.Delta);
    }

    private void OnClick()
    {
        // The actions are read when the video closes: the owner may have replaced them by then.
        var ads = AdsManager.instance;
        // The begin callback runs only if the manager reports that the show was started.
        if (ads.ShowRewardedVideo(_placement, () => _onAdSuccess?.Invoke(), () => _onAdClosed?.Invoke()))
            _onBeginShow?.Invoke();
    }

    private void UpdateState(bool available)
    {
        _button.Interactable = available;
        _loadingCircle.SetActive(!available);
        _videoIcon.SetActive(available);
        _gloss?.SetActive(available);
    }
}
