/*
 * Checks the weapons that do more than a plain blade: chainsaw, flail, fire sword and beam. Armed
 * builds a Sparring fight and puts the weapon in the player's left hand, which is the hand that
 * Sparring.Weapon reads. Each test then works on the parts of the spawned weapon, either through a
 * real fling or by calling its damage dealer directly.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class SpecialWeaponTests
{
    [Fact]
    public void TheChainsawSwapsItsTeethOnEveryThirdFrame()
    {
        using var fight = Armed("chainsaw");
        var a = fight.Weapon.Transform.Find("TeethA")!.SceneObject;
        var b = fight.Weapon.Transform.Find("TeethB")!.SceneObject;
        var swaps = 0;
        // Twelve frames at one swap every third frame make the four swaps expected below.
        for (var frame = 0; frame < 12; frame++)
        {
            var shown = a.ActiveSelf;
            fight.Host.Step();
            swaps += a.ActiveSelf == shown ? 0 : 1;
            // Exactly one set of teeth is shown after each frame.
            Assert.NotEqual(a.ActiveSelf, b.ActiveSelf);
        }

        Assert.Equal(4, swaps);
    }

    [Fact]
    public void TheFlailsBallHurtsOnItsHandlesBehalf()
    {
        using var fight = Armed("flail");
        // With the handle's own edge switched off, health lost to the fling has to come by way of
        // the ball.
        fight.Weapon.Transform.Find("Edge")!.SceneObject.SetActive(false);
        var enemy = fight.AddEnemy(3).baseModules.damagableCharacter;
        fight.Fling(10, 1);
        Assert.Null(fight.Weapon.Get<HitboxTransferer>());
        Assert.True(enemy.health < enemy.maxHealth);
    }

    [Fact]
    public void AnElementalHitBurstsOnTheChestAndOnTheLimbItTakes()
    {
        using var fight = Armed("fire-sword");
        var enemy = fight.AddEnemy(6).baseModules;
        var shin = enemy.ragdoll.GetBone(HumanoidBone.LeftLowerLeg)!;
        // The hit is dealt straight to the shin, so one burst belongs on the struck bone and
        // another on the chest.
        fight.Weapon.DamageDealer.DealDamage(enemy.damagableCharacter, shin.Get<Collider>()!);
        Assert.All(
            [shin, enemy.ragdoll.GetBone(HumanoidBone.Chest)!],
            bone => Assert.Contains(bone.Children, child => child.Get<ParticleEmitter>() is not null));

        // The bursts go down with their bones; the pool must not hand them out again.
        enemy.ragdoll.owner.SceneObject.Destroy();
        var next = fight.AddEnemy(9).baseModules;
        // The second hit needs bursts again, which would fail if it were given those destroyed
        // with the first enemy.
        Assert.True(fight.Weapon.DamageDealer.DealDamage(next.damagableCharacter, next.ragdoll.GetBodyColliders()[0]));
    }

    [Fact]
    public void TheBeamReachesItsFullLengthUntilItBurnsSomeone()
    {
        using var fight = Armed("beam");
        var (ray, muzzle) = (fight.Weapon.Transform.Find("Ray")!, fight.Weapon.Transform.Find("Muzzle")!);
        Assert.Equal(2.2f, ray.LocalScale.Y, 0.001f);
        // The absolute value accepts a ray whose up axis points along the muzzle's forward or
        // straight against it.
        Assert.Equal(1, Math.Abs(Vector3.Dot(ray.Up, muzzle.Forward)), 0.001f);

        var enemy = fight.Host.Spawn<DamagableCharacter>("extends: fighters/enemy");
        // A fighter's position is at its feet, so it is set one metre lower to bring the body into
        // the beam.
        enemy.Transform.Position = muzzle.Position + muzzle.Forward * 1.5f - Vector3.Up;
        fight.Host.Step(3);
        Assert.InRange(ray.LocalScale.Y, 0.5f, 1.6f);
        // After three frames exactly one portion of damage is gone, not one for each frame.
        Assert.Equal(enemy.maxHealth - fight.Weapon.DamageDealer.damage, enemy.health);
    }

    private static Sparring Armed(string weapon)
    {
        var fight = new Sparring();
        fight.Weapons.Equip(Assets.Load<Weapon>($"items/weapons/{weapon}"), WeaponsController.HandType.Left);
        fight.Host.Run(1);
        return fight;
    }
}
