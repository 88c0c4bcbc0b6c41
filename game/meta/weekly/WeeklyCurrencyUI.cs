/*
 * Pays its currency into the stored balance at once, then flies it to the wallet and fades to the
 * claimed look.
 */
namespace Tumbleblade.Meta;

/// <summary>The card of a day that pays a currency.</summary>
public sealed class WeeklyCurrencyUI : WeeklyBonusItemUI
{
    private const float ClaimDuration = 1.05f;

    [Stored] private WeeklyBonusCurrency _reward = null!;

    public override WeeklyBonusItem Reward => _reward;

    public override void Setup(int day)
    {
        base.Setup(day);
        _rewardText.Value = $"+{_reward.amount}";
    }

    public override float Claim(float multiply)
    {
        // Fractions are dropped: 25 times 1.5 pays 37.
        _reward.currency.currency.Value += (int)MathF.Floor(_reward.amount * multiply);
        FlyToWallet(_reward.currency);
        SetStatus(Status.Claimed, isSmooth: true);
        return ClaimDuration;
    }
}
