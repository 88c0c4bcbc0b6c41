using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>Marks a pickup as money, which flies to its counter and is kept only if the level is won.</summary>
public sealed class CurrencyPickup : PickupEntity
{
    [Stored] private CurrencyContainer _currency = null!;
    [Stored] private int _amount = 1;

    protected override void OnPickup(PickuperModule pickuper)
    {
        _currency.AddWithCache(_amount);
        _currency.TryPlayAttractorFromWorld(Transform, ParticleTimeMode.Unscaled);
    }
}
