/*
 * Grants the drawn item, or the alternative currency, and then plays a reveal of the result. Claim
 * draws and pays first, then starts a chain: the picture flips, TurnAway narrows it to nothing,
 * Reveal swaps the content while it can't be seen and widens it again, and after a delay the card
 * turns claimed. Setup undoes all of this for the next pass, using the locked look saved in
 * OnCreate. Every scale tween is kept in one list so that disabling the card can stop them.
 */
using Morvane.Tweening.Runtime;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The card of a day that unlocks an item. It spins to reveal what was drawn.</summary>
public sealed class WeeklySkinUI : WeeklyBonusItemUI
{
    private const int Flips = 3;

    /// <summary>Seconds, beyond the flips and the delay, for the reveal and a last look.</summary>
    private const float Lingering = 0.55f;

    private static readonly Vector3 Flat = new(0, 1, 1);
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    private readonly List<TweenHandle> _tweens = [];

    [Stored] private WeeklyBonusSkin _reward = null!;
    [Stored] private Image _skinImage = null!;
    [Stored] private Transform _alternativeIcon = null!;
    [Stored] private float _oneStepScaleDuration = 0.3f;
    [Stored] private float _afterOpenDelay = 0.75f;
    [Stored] private CallbackList _onRevealed = new();
    private Sprite? _lockedSprite;
    private string _lockedText = "";

    public override WeeklyBonusItem Reward => _reward;

    private float HalfStep => _oneStepScaleDuration / 2;

    public override void Setup(int day)
    {
        base.Setup(day);
        _alternativeIcon.SceneObject.SetActive(false);
        // Reveal widens this icon from flat, just as it does the picture after TurnAway.
        _alternativeIcon.LocalScale = Flat;
        // Without a saved sprite, as before OnCreate has run, the card keeps the look it has.
        if (_lockedSprite.Exists())
            (_skinImage.Sprite, _rewardText.Value) = (_lockedSprite, _lockedText);
        _rewardText.Transform.LocalScale = Vector3.One;
        _skinImage.Transform.LocalScale = Vector3.One;
        _skinImage.SceneObject.SetActive(true);
    }

    /// <summary>The reward does not wait for the show, which a quit could cut short. It is never multiplied.</summary>
    public override float Claim(float multiply)
    {
        if (_reward.TryGetSkin(out var item, out var name))
            _reward.UnlockSkin(item);
        else
            _reward.alternative.currency.currency.Value += _reward.alternative.amount;

        // The text is gone after half a step, well before Reveal changes it.
        Scale(_rewardText.Transform, Flat, HalfStep).Push();
        Scale(_skinImage.Transform, Mirrored, _oneStepScaleDuration)
            .SetLoopType(LoopType.PingPong)
            .SetMaxLoopCount(Flips)
            .AddOnComplete(() => TurnAway(() => Reveal(item, name)))
            .Push();
        // By default 3 * 0.3 + 0.75 + 0.55 = 2.2 seconds. Of the 0.55, turning away and widening
        // again take 0.3.
        return Flips * _oneStepScaleDuration + _afterOpenDelay + Lingering;
    }

    /// <summary>
    /// Saved before any Reveal can overwrite the sprite and the text.
    /// </summary>
    protected override void OnCreate() => (_lockedSprite, _lockedText) = (_skinImage.Sprite, _rewardText.Value);

    /// <summary>
    /// Cuts the show short; the reward was already given in Claim.
    /// </summary>
    protected override void OnDisable()
    {
        _tweens.ForEach(tween => tween.StopIfAlive());
        _tweens.Clear();
    }

    private void TurnAway(Action then) => Scale(_skinImage.Transform, Flat, HalfStep).AddOnComplete(then).Push();

    private void Reveal(Item? item, string name)
    {
        _rewardText.Value = item.Exists() ? name : $"+{_reward.alternative.amount}";
        _alternativeIcon.SceneObject.SetActive(!item.Exists());
        _skinImage.SceneObject.SetActive(item.Exists());
        if (item.Exists())
            _skinImage.Sprite = item.GetIcon();
        _onRevealed.Invoke();

        Scale(_rewardText.Transform, Vector3.One, HalfStep).Push();
        // Widens whichever of the two was just made visible.
        Scale(item.Exists() ? _skinImage.Transform : _alternativeIcon, Vector3.One, HalfStep).AddOnComplete(() =>
        {
            if (!item.Exists())
                FlyToWallet(_reward.alternative.currency);
            this.WaitForSeconds(_afterOpenDelay, () => SetStatus(Status.Claimed, isSmooth: true));
        }).Push();
    }

    /// <summary>
    /// Returned without being pushed, so that the caller can first add loops or a completion.
    /// </summary>
    private TweenHandle Scale(Transform target, Vector3 scale, float seconds)
    {
        _tweens.Add(Tween.Create(seconds).SetEase(Easing.Sinusoidal.InOut).AddModule(new ScaleModule(target, scale)));
        return _tweens[^1];
    }
}
