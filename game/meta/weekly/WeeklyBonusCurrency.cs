namespace Tumbleblade.Meta;

/// <summary>A day that pays an amount of a currency.</summary>
public sealed class WeeklyBonusCurrency : WeeklyBonusItem
{
    [Stored] public CurrencyContainer currency = null!;
    [Stored] public int amount;
}
