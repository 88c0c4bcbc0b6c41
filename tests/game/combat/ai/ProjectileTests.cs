/*
 * Fires guns by hand, without starting the level, and follows the projectiles through the scene.
 * Face supplies a gunner, GunOf finds its weapon, and Shots lists the projectiles that exist at
 * that moment. Most tests let time pass and then look at who was hurt and whether a shot is left.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class ProjectileTests : DuelFixture
{
    [Fact]
    public void AShotLeavesItsShooterAloneAndEndsInTheFirstBodyWithTheGunsDamage()
    {
        // The power of 2 doubles the gun's damage, which the target's loss below confirms.
        var gunner = Face("gunner", 4, "power: 2");
        var gun = GunOf(gunner);
        gun.Shoot(null);
        Host.Run(1);

        Assert.Empty(Shots);
        Assert.Equal(Target.maxHealth - 2 * gun.DamageDealer.damage, Target.health);
        Assert.Equal(gunner.maxHealth, gunner.health);
    }

    [Theory]
    [InlineData("{ extends: props/terrain/wall, position: [3, 0] }", true)]
    [InlineData("{ extends: fighters/enemies/dummy, position: [3, 0] }", true)]
    [InlineData("{ position: [3, 1], SphereCollider: { radius: 1, isTrigger: true } }", false)]
    public void ASolidStopsAShotButATriggerThatCannotBeHurtDoesNot(string obstacle, bool stops)
    {
        // Stands at 3, between the gun at 5 and the player at 0.
        Host.Spawn(obstacle);
        GunOf(Face("gunner", 5)).Shoot(null);
        Host.Run(1);

        Assert.Empty(Shots);
        Assert.Equal(stops, Target.health == Target.maxHealth);
        // The dummy stops the shot but loses no health, so enemies do not hurt each other.
        Assert.All(Observer.Enemies, enemy => Assert.Equal(1, enemy.damagableCharacter.NormalizedHealth));
    }

    [Fact]
    public void ASpreadFiresFromEveryMuzzle()
    {
        GunOf(Face("hunter", 5)).Shoot(null);
        // Sorted by vertical speed, so the spread shows as three values with clear gaps whatever
        // the order of the muzzles.
        var climbs = Shots.Select(shot => VelocityOf(shot).Y).Order().ToList();
        Assert.Equal(3, climbs.Count);
        Assert.True(climbs[1] - climbs[0] > 1 && climbs[2] - climbs[1] > 1);
    }

    [Theory]
    [InlineData("rocketeer", -6, true)]
    [InlineData("rocketeer", 6, false)]
    [InlineData("gunner", -6, false)]
    public void OnlyAHomingShotTurnsAndOnlyToATargetAhead(string kind, float targetOffset, bool turns)
    {
        // The gun at 40 faces the origin, so an offset of -6 puts the mark ahead at 34 and 6 puts
        // it behind at 46. Its height of 5 makes a turn visible as a gain in upward speed.
        var mark = Host.Spawn($"position: [{40 + targetOffset}, 5]");
        GunOf(Face(kind, 40)).Shoot(mark.Transform);
        var launch = VelocityOf(Shots[0]);
        Host.Run(0.5f);
        Assert.Equal(turns, VelocityOf(Shots[0]).Y - launch.Y > 0.5f);
    }

    [Fact]
    public void AStruckShotFliesOnUntilItsTimeIsUpAndCanOutliveItsShooter()
    {
        var rocketeer = Face("rocketeer", 40);
        // Far from the player and aimed high, so that nothing ends the flight early.
        GunOf(rocketeer).Shoot(Host.Spawn("position: [0, 20]").Transform);
        var rocket = Assert.Single(Shots);
        Assert.True(rocket.TakeDamage(new Damage(40), out var result));
        Assert.True(result is { causeOfDeath: true, TriggerSplashParticle: false });

        rocketeer.SceneObject.Destroy();
        // The checks at 3.9 and 4.1 seconds enclose the moment at which the rocket's time runs
        // out.
        Host.Run(3.9f);
        Assert.Single(Shots);
        Host.Run(0.2f);
        Assert.Empty(Shots);
    }

    [Fact]
    public void AGunThatNobodyHoldsIsReported()
    {
        Host.Spawn("extends: weapons/guns/pistol");
        Host.Step(2);
        // The error is expected here, and it comes from the pistol having no fighter above it.
        Host.ExpectError("No DamagableCharacter found as owner for");
    }

    private static RangedWeapon GunOf(DamagableCharacter enemy) => enemy.GetInChildren<RangedWeapon>()!;

    private static Vector3 VelocityOf(Projectile shot) => shot.Get<RigidBody>()!.Velocity;
}
