/*
 * Checks the props that break, burst or get rearranged: what damage they take, when they count as
 * dead and what they leave behind. Tests with a player or enemies run in a Sparring fight, the
 * others in a bare host without a scene. Most go the same way: spawn a prop, hit it or set it off,
 * let the host run, then count parts or read health, speed and currency. Damage is often refused
 * for a while, so the return value of TakeDamage matters as much as Dead does.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class DestructibleTests
{
    [Theory]
    [InlineData("barrel", 0)]
    [InlineData("crate", 0)]
    [InlineData("brick-wall", 0)]
    [InlineData("glass", 0)]
    [InlineData("voxel", 1.2f)]
    public void ASwordBreaksItAndThePlayerFliesOn(string id, float y)
    {
        using var fight = new Sparring();
        var parts = fight.Host.Spawn($"{{ extends: props/{id}, position: [4, {y}] }}").GetAllInChildren<IDamagable>();
        // Two seconds untouched show that the prop stands by itself, so that whatever breaks later
        // is the player's doing.
        fight.Host.Run(2);
        Assert.DoesNotContain(parts, part => part.Dead);

        fight.Fling(5, 2.5f);
        Assert.Contains(parts, part => part.Dead);
        // The prop stands at x 4, so hips beyond 6 have gone through it instead of stopping
        // against it. The hit may cost the player 15 health at most.
        Assert.True(fight.Hips.Position.X > 6);
        Assert.InRange(fight.Player.baseModules.damagableCharacter.health, 85, 100);
    }

    [Fact]
    public void BarrelsChainBlastOnceWithinTheirRadiusAndTheirKillsMakeACombo()
    {
        using var fight = new Sparring();
        var barrels = fight.Host.Spawn("children: [{ extends: props/barrel, each: [[10, 0], [12.4, 0]] }]")
            .GetAllInChildren<ExplosiveBarrel>();
        var near = fight.AddEnemy(14).baseModules.damagableCharacter;
        var far = fight.AddEnemy(30).baseModules.damagableCharacter;

        barrels[0].Explode();
        // Once set off, a barrel refuses even the greatest damage, yet it is not dead until its
        // blast comes a moment later.
        Assert.False(barrels[0].TakeDamage(Damage.Max, out _));
        Assert.False(barrels[0].Dead);
        fight.Host.Run(0.5f);
        // The second barrel, 2.4 m from the first, was never touched by the test, so only the
        // first blast can have set it off. The enemy at 30 is over 17 m from either and keeps its
        // full health.
        Assert.True(barrels[0].Dead && barrels[1].Dead && near.Dead);
        Assert.Equal(100, far.health);
        // Two barrels and one enemy are dead, but the combo stands at 1: the barrels do not count,
        // nor does the enemy count twice.
        Assert.Equal(1, Assets.Load<ComboDetector>("fighters/combo").Combo);
    }

    [Fact]
    public void ABlastPushesHarderFurtherOut()
    {
        using var host = TestHost.WithoutScene();
        var barrel = host.Spawn<ExplosiveBarrel>("{ extends: props/barrel, radius: 6 }");
        var crates = host.Spawn("children: [{ extends: props/iron-crate, each: [[2, 0], [-4, 0]] }]").GetAllInChildren<RigidBody>();
        host.Step();
        barrel.Explode();
        host.Run(0.3f);
        // The push grows in proportion to the distance: the crate at -4 is twice as far out as the
        // one at 2 and flies the other way, so the ratio is -4 / 2 = -2.
        Assert.Equal(-2, crates[1].Velocity.X / crates[0].Velocity.X, 0.05f);
    }

    [Fact]
    public void APinataPaysForEachHitAndShedsItsPiecesByTurns()
    {
        using var host = TestHost.WithoutScene();
        var pinata = host.Spawn<Pinata>("{ extends: props/pinata, hits: 4 }");
        host.Step();
        var meshes = pinata.GetAllInChildren<MeshRenderer>().Length;
        var shed = new List<int>();
        // The loop ends at the hit that kills, before it is recorded, so four hits leave three
        // entries. It would also end early, with a shorter list, if a hit were refused.
        while (pinata.TakeDamage(new Damage(1, Vector3.Right, 100), out var result) && !result.causeOfDeath)
        {
            // Right after a hit the next is refused, however strong; the 0.3 s below let that pass
            // before the loop strikes again.
            Assert.False(pinata.TakeDamage(Damage.Max, out _));
            shed.Add(meshes - pinata.GetAllInChildren<MeshRenderer>().Length);
            host.Run(0.3f);
        }

        // Counts add up from the start: two meshes go with each hit that does not kill.
        Assert.Equal([2, 4, 6], shed);
        Assert.True(pinata.Dead);
        // Four hits at 10 coins each, in both the balance and its cache.
        Assert.Equal((40, 40), (GameView.ValueOf("values/currency/coins"), GameView.ValueOf("values/currency/coins-cache")));
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("off", 4)]
    public void WhatBreaksAtABumpIgnoresHitsAndItsShardsGoOnlyWithALifetime(string lifetime, int shardsLeft)
    {
        using var fight = new Sparring();
        var crate = fight.Host.Spawn<ShatteredObject>($$"""
            extends: props/crate
            position: [10, 2]
            override: { Box: { ShatteredObject: { type: collision, lifetime: {{lifetime}} } } }
            """);
        // With the type set to collision, only a bump breaks the crate, here its fall from y 2.
        Assert.False(crate.TakeDamage(Damage.Max, out _));
        fight.Host.Run(0.8f);
        Assert.True(crate.Dead);
        // The four colliders are the shards, which are under 0.8 s old here. After another second
        // they have outlived a lifetime of 1, while "off" keeps them.
        Assert.Equal(4, crate.GetAllInChildren<Collider>().Length);
        fight.Host.Run(1);
        Assert.Equal(shardsLeft, crate.GetAllInChildren<Collider>().Length);
    }

    [Fact]
    public void AWallHasAsManyBricksAsItsRows()
    {
        using var host = TestHost.WithoutScene();
        Assert.Equal(3, host.Spawn("{ extends: props/brick-wall, rows: 3 }").GetAllInChildren<ShatteredObject>().Length);
    }

    [Fact]
    public void AShuffleOnlySwapsPlaces()
    {
        using var host = TestHost.WithoutScene();
        var fighters = host.Spawn("{ extends: props/shuffle, children: [{ extends: fighters/enemy, repeat: 6, step: [2, 0] }] }");
        var places = fighters.Transform.Children.Select(child => child.Position.X).ToList();
        // Sorted, the places are the six authored ones, 2 apart; unsorted they must differ, so
        // fighters have changed places and none was moved elsewhere.
        Assert.Equal([0, 2, 4, 6, 8, 10], places.Order());
        Assert.NotEqual(places.Order(), places);
    }
}
