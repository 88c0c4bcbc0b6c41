/*
 * Plays a timeline whenever it is enabled, while a tween keeps the pack over its place in the
 * quest panel. MovePack ends that hold and carries the pack to the preview, and ShowClaimButton
 * fades in the button and then lets it be pressed. Claim runs the callback given to RegisterReward
 * and closes with a fade. The registration has to come before the claim, since without a callback
 * the animation plays but nothing is paid.
 */
using System.Globalization;
using Morvane.Runtime.UI.Groups;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The popup in which the special pack leaves its place in the quest panel, opens and is claimed.</summary>
public sealed class GiftSpecialQuestsPack : Menu
{
    /// <summary>
    /// The longest time the pack is held if MovePack has not ended the hold before.
    /// </summary>
    private const float HoldDuration = 10;
    private const float FadeDuration = 0.3f;
    private const float ClaimedRewardScale = 1.3f;

    [Stored] private float _fadeOutStartDelay = 0.3f;
    [Stored] private float _fadeOutDuration = 0.3f;
    [Stored] private CanvasGroup _canvasGroup = null!;

    /// <summary>Its signals call <see cref="MovePack"/> and <see cref="ShowClaimButton"/>.</summary>
    [Stored] private TimelinePlayer _playableDirector = null!;
    [Stored] private CanvasRect _pack = null!;
    [Stored] private CanvasRect _inQuestsPack = null!;
    [Stored] private CanvasRect _finalPackPreview = null!;
    [Stored] private float _moveToPreviewDuration = 0.5f;
    [Stored] private CanvasGroup _reward = null!;
    [Stored] private Text _rewardAmount = null!;
    [Stored] private Button _claimButton = null!;
    [Stored] private CanvasGroup _claimButtonCanvasGroup = null!;
    [Stored] private ParticleEmitter _claimParticle = null!;
    private TweenHandle _holdTween = TweenHandle.EMPTY;
    private Action? onClaimed;

    /// <summary>Replaces whatever was registered before.</summary>
    public void RegisterReward(int amount, Action onClaim)
    {
        _rewardAmount.Value = amount.ToString(CultureInfo.InvariantCulture);
        onClaimed = onClaim;
    }

    public void MovePack()
    {
        // Otherwise the hold would go on putting the pack back at its start while the new tween
        // moves it.
        _holdTween.StopIfAlive();
        Tween.Create(_moveToPreviewDuration)
            .SetEase(Easing.Sinusoidal.InOut)
            .AddOnUpdate((float progress) => PlacePack(Maths.Clamp01(progress)))
            .Push(UpdateType.LateUpdate);
    }

    public void ShowClaimButton() => Tween.Create(FadeDuration)
        .AddModule(new ColorModule(_claimButtonCanvasGroup, 1))
        .AddOnComplete(() => _claimButtonCanvasGroup.Interactable = true)
        .Push();

    public override bool Open(ICollection<Menu> otherItems)
    {
        // Undoes the fade of the last closing, which left the alpha at 0.
        _canvasGroup.Alpha = 1;
        return base.Open(otherItems);
    }

    /// <summary>Fades out first.</summary>
    public override bool Close(ICollection<Menu> otherItems)
    {
        // The base closes only when the tween is done, by default 0.3 seconds of delay plus 0.3 of
        // fading, though the method returns true at once.
        Tween.Create(_fadeOutDuration, _fadeOutStartDelay)
            .AddModule(new ColorModule(_canvasGroup, 0))
            .AddOnComplete(() => base.Close(otherItems))
            .Push();
        return true;
    }

    /// <summary>
    /// Added once on the first frame and not on each enabling, which would stack listeners and run
    /// Claim several times for one click.
    /// </summary>
    protected override void OnFirstFrame() => _claimButton.OnClick.Add(Claim);

    protected override void OnEnable()
    {
        HideClaimButton();
        // Repeated on each update, so the pack follows its place if the panel's layout moves.
        _holdTween = Tween.Create(HoldDuration).AddOnUpdate(HoldPack);
        _holdTween.Push(UpdateType.LateUpdate);
        _playableDirector.Play();
    }

    protected override void OnDisable()
    {
        _holdTween.StopIfAlive();
        _playableDirector.Stop();
    }

    private void HoldPack()
    {
        _pack.LocalScale = Vector3.One;
        _pack.Rotation = _inQuestsPack.Rotation;
        PlacePack(0);
    }

    private void PlacePack(float shareOfTheWay)
    {
        // 0 is the place in the quest panel and 1 the preview; 0.5 gives the size and position
        // halfway between them.
        _pack.Size = Vector2.Lerp(_inQuestsPack.Size, _finalPackPreview.Size, shareOfTheWay);
        _pack.Position = Vector3.Lerp(_inQuestsPack.Position, _finalPackPreview.Position, shareOfTheWay);
    }

    private void HideClaimButton()
    {
        _claimButtonCanvasGroup.Alpha = 0;
        _claimButtonCanvasGroup.Interactable = false;
    }

    private void Claim()
    {
        // Goes first, so that the button takes no second press during the closing fade.
        HideClaimButton();
        Tween.Create(FadeDuration)
            .AddModule(new ColorModule(_reward, 0))
            .AddModule(new ScaleModule(_reward.Transform, ClaimedRewardScale))
            .Push();
        // The callback is taken and cleared before it runs, so one registration pays at most once,
        // even if Claim is entered again.
        var pay = onClaimed;
        onClaimed = null;
        pay?.Invoke();
        _claimParticle.Play();
        Close();
    }
}
