namespace Game.AmbrelStore;

/// <summary>Names the currency that a counter shows, so that a reward can find it.</summary>
public sealed class CurrencyCounterIdentifier : Component
{
    [Stored(Short = true)] private IntObject _currency = null!;

    public IntObject Currency => _currency;
}
