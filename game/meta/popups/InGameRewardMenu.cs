using Morvane.Runtime.UI;
using Morvane.Runtime.UI.Groups;
using Morvane.Runtime.UI.Groups.Base;
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Pays the reward chest of a level for a video, while the fight stands still.</summary>
public sealed class InGameRewardMenu : Menu
{
    [Stored] private InGameRewardObserver _observer = null!;
    [Stored] private RewardAdButton _adButton = null!;

    /// <summary>Its completion closes the menu.</summary>
    [Stored] private TweenRunnerBase _closeTween = null!;
    [Stored] private ValueLabel _rewardAmount = null!;
    [Stored] private Image _rewardIcon = null!;
    [Stored] private Image _currencyIcon = null!;

    public override GroupItemBase<Menu> Init(GroupBase<Menu> group)
    {
        _observer.RegisterMenu(this);

        // The end of any video resumes the game, but after one closed early the offer may still be open; a level
        // that loaded behind the card has closed it.
        _adButton.SetRewardAdCallback("in_game_reward", OnClaimed, onAdClosed: () => SetPause(SceneObject.ActiveSelf));
        return base.Init(group);
    }

    public override bool Open(ICollection<Menu> otherItems)
    {
        _rewardAmount.UpdateValue(_observer.RewardAmount);
        _rewardIcon.Sprite = _observer.CurrencyContainer.rewardIcon;
        _currencyIcon.Sprite = _observer.CurrencyContainer.icon;
        _adButton.SceneObject.SetActive(true);
        return base.Open(otherItems);
    }

    public void SetPause(bool pause) => SlowMotion.SetPause(pause);

    protected override void OnClose()
    {
        if (CameraSwitcher.Instance?.CurrentCamera is { } camera)
            camera.TrySelectBefore();
        base.OnClose();
    }

    private void OnClaimed()
    {
        var container = _observer.CurrencyContainer;
        container.currency.Value += _observer.RewardAmount;
        var canvas = GetInParent<Canvas>()!;
        container.TryPlayAttractor(canvas.Transform, _adButton.Transform.Position, ParticleTimeMode.Normal);

        // The menu takes a moment to leave, in which a second video must not be started.
        _adButton.SceneObject.SetActive(false);
        SetPause(false);
        _closeTween.Run();
    }
}
