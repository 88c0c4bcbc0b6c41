using Tumbleblade.Combat;

namespace Tumbleblade.Integrations;

/// <summary>Sets the damage of the dealer beside it from an A/B value.</summary>
public sealed class DamageDealerABTester : ABConsumer<int>
{
    [Stored(Short = true)] private IntObject _damage = null!;

    private DamageDealer _damageDealer = null!;

    protected override DataObject<int> Source => _damage;

    protected override Action<int> Handler => UpdateDamage;

    protected override void OnCreate() => _damageDealer = Get<DamageDealer>()!;

    private void UpdateDamage(int value) => _damageDealer.damage = value;
}
