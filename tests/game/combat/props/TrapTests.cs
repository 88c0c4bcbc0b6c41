/*
 * Checks the traps and moving props: what they kill, wound, crush, lift or carry, and that the
 * player can get away from them. Each test sets up a Sparring fight, spawns the prop at a fixed
 * place and lets the host run, then compares positions and health. Fling takes an angle in
 * degrees, 0 to the right and -90 straight down, and a time in seconds.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class TrapTests
{
    private const float EnemyX = 20;

    [Theory]
    [InlineData("saw", 0, 1, "", typeof(Saw))]
    [InlineData("floor-saw", 0, 0, "", typeof(Saw))]
    [InlineData("rail-saw", -3, 1, "", typeof(Saw))]
    [InlineData("spikes", 0, 0, "", typeof(Spike))]
    [InlineData("spike-ball", 0, 4, "", typeof(Spike))]
    [InlineData("press", 0, 0, "", typeof(Press))]
    [InlineData("falling-block", 0, 4.5f, "below: 4", typeof(FallingBlock))]
    public void ItKillsAnEnemyAndWoundsThePlayerWhoCanThenFlyAway(string id, float x, float y, string fields, Type kind)
    {
        using var fight = new Sparring();
        var enemy = fight.AddEnemy(EnemyX, "health: 60").baseModules.damagableCharacter;
        var player = fight.Player.baseModules.damagableCharacter;
        IDamagable? killer = null;
        // The killer is the owner of whatever dealt the last damage. It stays null if the death
        // names no dealer, and the type check below then fails.
        enemy.onDeath += result => killer = result.damage.damageDealer?.owner;
        // The trap is set twice, 20 apart, so that the player and the enemy each meet one of their
        // own.
        foreach (var place in new[] { x, x + EnemyX })
            fight.Host.Spawn($"extends: props/traps/{id}\nposition: [{place}, {y}]\n{fields}");

        // The enemy has 60 health against the player's 100, so one kind of trap can kill the first
        // and only wound the second, which must lose between 10 and 50.
        Assert.True(fight.Host.RunUntil(() => enemy.Dead && player.health < 100, 3));
        Assert.IsType(kind, killer);
        Assert.False(killer!.TakeDamage(Damage.Max, out _));
        Assert.InRange(player.health, 50, 90);

        // Made invincible, the player spends four more seconds at the trap and then flies left and
        // slightly up. Ending beyond x -4 and above the ground shows that it was not caught or
        // pressed under.
        player.BecameInvincible();
        fight.Host.Run(4);
        fight.Fling(170, 1.5f);
        Assert.True(fight.Hips.Position is { X: < -4, Y: > 0 }, $"Held at {fight.Hips.Position}");
    }

    [Theory]
    [InlineData("extends: fighters/enemy\nhealth: 100000\nscale: 2\nweight: 3\nstrength: 3")]
    [InlineData("extends: props/iron-crate\nsize: 1.4")]
    public void APressForcesNothingThroughTheFloorOrOutOfTheLevel(string victim)
    {
        using var fight = new Sparring();
        fight.Host.Spawn("{ extends: props/traps/press, position: [20, 0], stroke: 4 }");
        var bodies = fight.Host.Spawn($"{victim}\nposition: [20, 0]").GetAllInChildren<RigidBody>();
        // The condition is tried throughout the 15 s and must never come true, so a body that
        // slips out and comes back fails as well. The check after it narrows where they may end
        // up.
        Assert.False(fight.Host.RunUntil(() => bodies.Any(body => body.Position.Y is < -1 or > 12), 15));
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, 0, 6));
    }

    [Fact]
    public void AWeightHangsUntilItsChainIsTouchedAndIsHarmlessOnceDown()
    {
        using var fight = new Sparring();
        var weight = fight.Host.Spawn<RigidBody>("{ extends: props/traps/falling-block, position: [6, 4] }");
        var enemy = fight.AddEnemy(6).baseModules.damagableCharacter;
        Assert.Equal(4, weight.Position.Y, 0.01f);

        // A small body on the weapon layer, 1.5 m above the weight's own position, touches the
        // chain and so lets the weight drop on the enemy below.
        fight.Host.Spawn("{ layer: weapon, position: [6, 5.5], RigidBody: { isKinematic: true }, SphereCollider: 0.1 }");
        fight.Host.Run(3);
        Assert.True(enemy.Dead);
        Assert.InRange(weight.Position.Y, 0.5f, 1.3f);

        fight.Fling(0, 1);
        // The weight lies at x 6, in the way of the fling, and must not cost any health now that
        // it is down.
        Assert.Equal(100, fight.Player.baseModules.damagableCharacter.health);
    }

    [Fact]
    public void AFanLiftsWhatIsInItForgetsWhatIsDestroyedAndCanBeFlownAgainst()
    {
        using var fight = new Sparring();
        fight.Host.Spawn("{ extends: props/traps/fan, width: 8 }");
        var crate = fight.Host.Spawn<RigidBody>("{ extends: props/iron-crate, position: [-3, 0] }");
        fight.Host.Run(0.8f);
        Assert.True(crate.Position.Y > 2.5f && fight.Hips.Position.Y > 2.5f);

        // The crate is destroyed while the fan still holds it up, and the fan has to run on
        // without it for the whole fling.
        crate.SceneObject.Destroy();
        fight.Fling(-90, 2.5f);
        // Flying straight down must beat the lift: the hips were above 2.5 before and end below
        // it.
        Assert.InRange(fight.Hips.Position.Y, 0, 2.5f);
    }

    [Fact]
    public void ALiftCarriesAFighterThereAndBackOnRollingWheels()
    {
        using var fight = new Sparring();
        var lift = fight.Host.Spawn("{ extends: props/traps/lift, position: [10, 2], angle: 0, length: 3, time: 3 }");
        var rider = fight.Host.Spawn<ActiveRagdoll>("{ extends: fighters/enemy, position: [10, 2] }");
        var wheel = lift.GetAllInChildren<Transform>().First(part => part.Name == "LeftWheel");
        fight.Host.Run(3);
        // At angle 0 the lift goes 3 m right in 3 s, from x 10 to 13; the hips ride about 0.6
        // above its y of 2.
        Assert.InRange(Vector3.Distance(rider.PhysicsHips.Position, new Vector3(13, 2.6f, 0)), 0, 0.4f);
        // Distance over radius gives the roll: 3 / 0.22 = 13.6 radians, or about 781 degrees. That
        // is two full turns and 61 degrees, and only the 61 show in the rotation compared below.
        var rolled = Quaternion.AngleAxis(3 / 0.22f * Maths.RadiansToDegrees, Vector3.Right);
        Assert.InRange(Quaternion.Angle(rolled, wheel.LocalRotation), 0, 2);

        fight.Host.Run(3);
        Assert.Equal(10, rider.PhysicsHips.Position.X, 0.4f);
        // Destroying the lift under its rider must not throw in the steps that follow.
        lift.Destroy();
        fight.Host.Step(2);
    }
}
