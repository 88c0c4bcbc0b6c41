/*
 * Shows its cost as text and, on unlocking, adds that same amount to the currency once the base
 * class has run the unlock callbacks.
 */
using Game.AmbrelStore.Chest;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore;

/// <summary>A chest that pays its cost in a currency.</summary>
public sealed class ChestCurrencyItem : ChestItem
{
    [Stored] private Text _text = null!;
    [Stored] private IntObject _currency = null!;

    public override void Show()
    {
        _text.Value = $"{Cost}";
        base.Show();
    }

    public override bool IsAvailable() => true;

    public override void Unlock()
    {
        base.Unlock();
        _currency.Value += Cost;
    }
}
