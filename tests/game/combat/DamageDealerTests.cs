/*
 * Checks when a DamageDealer hurts a fighter and how much, and what its kills do to a combo.
 * SpawnDealer builds the dealer from field text. The first test lets physics contact deliver the
 * hit, while the others call TryDealDamage with a body collider and read whether it was accepted.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class DamageDealerTests : FightFixture
{
    [Fact]
    public void ATouchDealsTheProductOfTheFactorsAndStartsSlowMotion()
    {
        var enemy = SpawnEnemy();
        var dealer = SpawnDealer(
            "damage: 10, multipliers: [{ team: teams/enemy, multiplier: 2 }], detachBodyparts: false, "
            + "useSlowmo: true, slowmoDur: 1, slowmoCurve: 0.5",
            "layer: blade\nSphereCollider: { radius: 2, isTrigger: true }");
        dealer.multiplier = 1.5f;

        Host.Step(3);

        // Base 10 * team multiplier 2 * dealer multiplier 1.5 = 30, which leaves 70 of 100 health.
        // The time scale is the constant slowmoCurve value.
        Assert.Equal((70, 0.5f), (enemy.health, Time.Scale));
    }

    [Fact]
    public void ADealerSparesItsOwnerAndItsAlliesAndStopsWithItsOwnersDeath()
    {
        var (owner, ally, player) = (SpawnEnemy(), SpawnEnemy(), SpawnPlayer());
        var dealer = SpawnDealer("damage: 1");
        dealer.owner = owner;

        Assert.False(dealer.TryDealDamage(BodyOf(owner)));
        Assert.False(dealer.TryDealDamage(BodyOf(ally)));
        Assert.True(dealer.TryDealDamage(BodyOf(player)));

        owner.Die();
        // Lets the player's invincibility from the accepted hit run out, so that the refusal below
        // can only come from the owner's death.
        Host.Run(Recovery);
        Assert.False(dealer.TryDealDamage(BodyOf(player)));
    }

    /// <summary>
    /// The dealer's own speed passes at exactly 10, while the victim's speed must exceed 10.
    /// </summary>
    [Theory]
    [InlineData(10, "false", true)]
    [InlineData(9.99, "false", false)]
    [InlineData(10, "true", false)]
    [InlineData(10.01, "true", true)]
    public void TheSpeedGateIncludesItsLimitForTheDealerOnly(float speed, string testsVictim, bool hurts)
    {
        var enemy = SpawnEnemy();
        var dealer = SpawnDealer($"useVelocityCheck: true, useDamagableVelocity: {testsVictim}", "RigidBody: {}");
        var moving = testsVictim == "true" ? enemy.ragdoll.PhysicsHips : dealer.Get<RigidBody>()!;

        moving.Velocity = new Vector3(speed, 0, 0);

        Assert.Equal(hurts, dealer.TryDealDamage(BodyOf(enemy)));
    }

    [Fact]
    public void AComboCountsKillsWithinItsLifetimeOnly()
    {
        DamagableCharacter[] enemies = [SpawnEnemy(), SpawnEnemy(), SpawnEnemy()];
        var combo = Assets.Load<ComboDetector>("fighters/combo");
        var (counts, progress) = (new List<int>(), 0f);
        combo.onChanged += counts.Add;
        combo.onLifetimeProgress += value => progress = value;
        var dealer = SpawnDealer("damage: 100, detachBodyparts: false", "ComboController: fighters/combo");

        dealer.TryDealDamage(BodyOf(enemies[0]));
        // Progress climbs towards 1 as the combo ages. The second kill comes late but in time, so
        // it raises the count to 2 and sends progress back near 0.
        Assert.True(Host.RunUntil(() => progress > 0.8f, 30));
        dealer.TryDealDamage(BodyOf(enemies[1]));
        Host.Step(2);
        Assert.InRange(progress, 0, 0.1f);

        Assert.True(Host.RunUntil(() => combo.Combo == 0, 30));
        // A hit of 1 does not kill, so it must add no entry after the 0 that the expiry reported.
        dealer.damage = 1;
        dealer.TryDealDamage(BodyOf(enemies[2]));
        Assert.Equal([1, 2, 0], counts);
    }
}
