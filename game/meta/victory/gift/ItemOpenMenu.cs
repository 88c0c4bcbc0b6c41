/*
 * Plays the gift's opening as a chain in which each step starts the next: the bar fills, Shake
 * turns the gift, and Reveal swaps it for the item. The player leaves through TakeGift, run by the
 * ad button's reward, or NoThanksCallback; both lead to the next menu.
 */
using Morvane.Runtime.UI;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Meta;

/// <summary>Unwraps the finished gift, which the player takes for a video or gives up.</summary>
public sealed class ItemOpenMenu : Menu
{
    [Stored] private ItemOpener _itemOpener = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private Menu _nextMenu = null!;
    [Stored] private SceneObject _nButton = null!;
    [Stored] private float _nButtonDelay = 2;
    [Stored] private ParticleEmitter _particle = null!;
    [Stored] private ParticleEmitter _openParticle = null!;
    [Stored] private float _barFillDur = 0.2f;
    [Stored] private ProgressBar _progressBar = null!;
    [Stored] private SceneObject _giftIcon = null!;
    [Stored] private SceneObject _itemIcon = null!;
    [Stored] private float _shakeDur = 0.8f;

    /// <summary>Degrees.</summary>
    [Stored] private float _shakeAmp = 40;
    [Stored] private Curve _shakeCurve = null!;
    [Stored] private float _giftScaleOutDur = 0.4f;
    [Stored] private float _itemScaleInDur = 0.2f;

    public void NoThanksCallback()
    {
        // Clearing the item gives the gift up, so this has to come before the next menu opens.
        _itemOpener.OpeningItem = null;
        _nextMenu.Open();
    }

    protected override void OnCreate() => _adButton.SetRewardAdCallback("get_gift", TakeGift);

    protected override void OnOpen()
    {
        _nButton.SetActive(false);
        this.WaitForSeconds(_nButtonDelay, () => _nButton.SetActive(true));

        // Reveal leaves the gift at zero scale and the item at full size, so a second opening must
        // restore both.
        _itemIcon.Transform.LocalScale = Vector3.Zero;
        _giftIcon.Transform.LocalScale = Vector3.One;
        _giftIcon.Transform.LocalRotation = Quaternion.Identity;
        _particle.SceneObject.SetActive(false);
        Motions.Value(
            _progressBar.SceneObject, _itemOpener.LastOpeningProgress, _itemOpener.OpeningProgress, _barFillDur,
            _progressBar.UpdateValueNonInterpolate).OnComplete(Shake);
    }

    protected override void OnDisable()
    {
        // Stops the chain at whichever step it has reached, so that no later step runs on a closed
        // menu.
        Motions.Cancel(_progressBar.SceneObject);
        Motions.Cancel(_giftIcon);
        Motions.Cancel(_itemIcon);
    }

    private void Shake() => Motions.Turn(_giftIcon.Transform, Vector3.Forward, _shakeAmp, _shakeDur)
        .SetEase(_shakeCurve)
        .OnComplete(Reveal);

    private void Reveal()
    {
        Motions.Scale(_giftIcon.Transform, Vector3.Zero, _giftScaleOutDur).SetEase(EaseKind.BackIn);
        _particle.SceneObject.SetActive(true);
        _openParticle.Play();
        // The item starts growing halfway through the gift's shrinking: with the defaults it waits
        // 0.2 s and grows for 0.2 s, ending as the gift vanishes at 0.4 s.
        Motions.Scale(_itemIcon.Transform, Vector3.One, _itemScaleInDur)
            .SetDelay(_giftScaleOutDur / 2)
            .SetEase(EaseKind.Spring);
    }

    private void TakeGift()
    {
        _itemOpener.OpenItem();
        _nextMenu.Open();
    }
}
