/*
 * Turns change notices of a currency into gains by comparing each new value with the last one.
 */
namespace Tumbleblade.Meta;

/// <summary>Counts every gain of a currency; spending takes nothing back.</summary>
public sealed class CurrencyGatherQuest : Quest
{
    [Stored] private IntObject _currency = null!;
    private int _lastCurrencyValue;

    public override void Destory() => _currency.UnbindEvent(OnChanged);

    protected override void Init()
    {
        _lastCurrencyValue = _currency.Value;
        _currency.BindEvent(OnChanged);
    }

    private void OnChanged(int value)
    {
        var gain = value - _lastCurrencyValue;
        // Follows losses too: going from 10 to 4 to 9 counts a gain of 5.
        _lastCurrencyValue = value;
        if (gain > 0)
            AddProgress(gain);
    }
}
