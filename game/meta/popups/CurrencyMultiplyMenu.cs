using Morvane.Runtime.UI.Groups;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Multiplies a reward for a video. Call <see cref="SetCurrency"/>, then open it.</summary>
public sealed class CurrencyMultiplyMenu : Menu
{
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private string _rewardTextPrefix = "+";
    [Stored] private Text _rewardedText = null!;
    [Stored] private Image _rewardIcon = null!;
    [Stored] private CurrencyFlight _flight = null!;
    [Stored] private float _multiplyValue = 2;

    /// <param name="isBeforeAdded">The plain reward has been paid already, so only the rest is offered.</param>
    public void SetCurrency(string placement, CurrencyContainer container, int value, bool isBeforeAdded)
    {
        var result = (int)(_multiplyValue * value) - (isBeforeAdded ? value : 0);
        _rewardedText.Value = $"{_rewardTextPrefix}{result}";
        _rewardIcon.Sprite = container.rewardIcon;
        _adButton.SetRewardAdCallback(placement, () =>
        {
            container.currency.Value += result;
            _flight.Play(container);
            Close();
        });
    }
}
