/*
 * Checks what a hit, a heal, a death and a revive do to a fighter's health, balance, limbs and
 * layers. Tests spawn fighters through FightFixture, call TakeDamage, Heal or Die directly, then
 * advance simulated time with Host before reading the result. Events land in Notices, so their
 * order can be compared as well. A fighter refuses hits for 0.1 s after one that counted, so tests
 * that need a second hit first run for Recovery.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class DamagableCharacterTests : FightFixture
{
    [Fact]
    public void AHitIsFollowedByAMomentWithoutHitsOrBalance()
    {
        var enemy = SpawnEnemy();

        Assert.True(enemy.TakeDamage(new Damage(10, turnOffBalance: true), out _));
        // Still inside the 0.1 s of invincibility that SpawnFighter sets, so the next hit must be
        // refused.
        Host.Run(0.06f);
        Assert.False(enemy.TakeDamage(new Damage(10), out _));
        Assert.False(enemy.ragdoll.UseBalance);

        // Brings the total to 0.14 s, past the invincibility, by when balance must have returned
        // too.
        Host.Run(0.08f);
        Assert.True(enemy.ragdoll.UseBalance);
        Assert.True(enemy.TakeDamage(new Damage(10), out _));
        // Only the two accepted hits count: 100 - 10 - 10 = 80.
        Assert.Equal(80, enemy.health);
    }

    [Fact]
    public void TheIncomingMultiplierScalesHitsButNotHeals()
    {
        var enemy = SpawnEnemy();
        enemy.IncomingDamageMultiplier = 0.25f;

        // Scaled, this hit costs 200 * 0.25 = 50. The heal then gives its full 40, making 90; a
        // scaled heal would give 10 and end at 60.
        enemy.TakeDamage(new Damage(200), out _);
        Host.Run(Recovery);
        enemy.Heal(40);
        Assert.Equal(90, enemy.health);

        Host.Run(Recovery);
        // 90 + 40 would be 130, but health stops at maxHealth, 100.
        enemy.Heal(40);
        Assert.Equal(100, enemy.health);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OnlyAHitThatHurtsPushesAwayFromItsPoint(float value, bool pushed)
    {
        var enemy = SpawnEnemy();
        var hips = enemy.ragdoll.PhysicsHips;

        // The hit point lies one unit to the right of the hips, so a push away from it shows as
        // negative X velocity.
        enemy.TakeDamage(new Damage(value, hips.Position + Vector3.UnitX, knockback: 200), out _);
        Host.Step();

        Assert.Equal(pushed, hips.Velocity.X < -2);
    }

    /// <summary>
    /// In the first case 10 damage leaves health over, so losing the head is what kills, and the
    /// death is announced before the damage. In the second the head comes off without killing. In
    /// the third the damage alone uses up all 100 health, so neither notice is a headshot and
    /// damage comes first.
    /// </summary>
    [Theory]
    [InlineData(10, true, "death headshot, damage headshot")]
    [InlineData(10, false, "damage")]
    [InlineData(100, true, "damage, death")]
    public void ALostHeadIsAHeadshotOnlyWhereHealthWouldHaveHeld(float value, bool useHeadshot, string notices)
    {
        var enemy = SpawnEnemy(useHeadshot);
        enemy.onDamage += result => Notices.Add(result.isHeadShot ? "damage headshot" : "damage");
        enemy.onDeath += result => Notices.Add(result.isHeadShot ? "death headshot" : "death");
        var head = BodyOf(enemy, HumanoidBone.Head);

        // Placing the hit exactly on the head makes the head the part that comes off.
        enemy.TakeDamage(new Damage(value, head.Transform.Position, detachBodyparts: true), out var hit);

        Assert.Equal(notices, string.Join(", ", Notices));
        Assert.Equal(enemy.Dead, hit.causeOfDeath);
        Assert.Equal(HumanoidBone.Head, hit.detachedBodypart?.type);
        // Holds in the second case too: the lost head moves to the dead layer although its owner
        // lives on.
        Assert.Equal(enemy.DeadBodyLayer, head.SceneObject.Layer.Index);
    }

    [Fact]
    public void EveryHitTakesALimbUntilOnlyTheTrunkIsLeft()
    {
        // With headshots on, losing the head would kill the enemy partway through the loop.
        var enemy = SpawnEnemy(useHeadshot: false);
        var hit = DamageResult.Fail;

        // The count is read once, before any part is lost. One part always stays, so there is at
        // least one hit more than there are parts to lose, and the last hit must find nothing to
        // detach.
        for (var i = enemy.ragdoll.GetAllBodyparts().Count; i > 0; i--)
        {
            enemy.TakeDamage(new Damage(1, enemy.ragdoll.PhysicsHips.Position, detachBodyparts: true), out hit);
            // Without this wait the next hit would fall into the invincibility and take nothing.
            Host.Run(Recovery);
        }

        Assert.Null(hit.detachedBodypart);
        Assert.Equal([HumanoidBone.Chest], enemy.ragdoll.GetAllBodyparts().Select(part => part.type));
    }

    [Fact]
    public void ATornOffLimbFliesInThePlaneOfTheFight()
    {
        var enemy = SpawnEnemy(useHeadshot: false);
        var hand = BodyOf(enemy, HumanoidBone.LeftHand);

        // The point is offset mostly along Z, so a push straight away from it would carry the hand
        // out of the plane. After 1.5 s its Z must still be within 0.01 of zero.
        var from = hand.Transform.Position + new Vector3(0.1f, 0, -0.5f);
        enemy.TakeDamage(new Damage(1, from, detachBodyparts: true, knockback: 200), out var hit);
        Host.Run(1.5f);

        Assert.Equal(HumanoidBone.LeftHand, hit.detachedBodypart?.type);
        Assert.InRange(hand.Transform.Position.Z, -0.01f, 0.01f);
    }

    [Fact]
    public void ThePlayerIsOfferedOneReviveAndThenFails()
    {
        var player = SpawnPlayer();
        var aliveLayer = BodyOf(player).SceneObject.Layer;
        Hear("player-died", "failed");
        // A revive event while the player lives must not use up the single revive; the first death
        // below still raises player-died rather than failed.
        LevelEvent("player-revived").Invoke();

        player.Die();
        Assert.False(player.ragdoll.AlignToAnimations);
        Assert.NotEqual(aliveLayer, BodyOf(player).SceneObject.Layer);

        LevelEvent("player-revived").Invoke();
        Assert.Equal((false, 100, true), (player.Dead, player.health, player.ragdoll.AlignToAnimations));
        Assert.Equal(aliveLayer, BodyOf(player).SceneObject.Layer);

        Host.Run(Recovery);
        player.Die();
        // The first death offers the revive, and the second, with maxRevivesCount of 1 spent,
        // raises failed instead.
        Assert.Equal(["player-died", "failed"], Notices);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void AHostageIsSavedOnceIfItOutlivesThePlayersTouch(bool byPlayer, bool killed, int saves)
    {
        var toucher = byPlayer ? SpawnPlayer() : SpawnEnemy();
        Hostage.onHostageSaved += _ => Notices.Add("saved");
        // The trigger starts switched off because SpawnFighter already steps the host, which could
        // start the rescue early. Fighters stand 8 units apart, so a radius of 12 reaches the
        // toucher.
        var hostage = SpawnFighter("fighter", """
            Hostage: { playerDetectionTrigger: Reach }
            children:
              - name: Reach
                active: false
                layer: sensor
                SphereCollider: { radius: 12, isTrigger: true }
                CollidableObject: {}
            """);

        hostage.Transform.Children.Single(child => child.SceneObject.Name == "Reach").SceneObject.SetActive(true);
        Host.Run(0.1f);
        if (killed)
            hostage.Die();
        // The touch alone saves nobody yet. This gap is what lets the killed case die between
        // touch and rescue.
        Assert.Empty(Notices);
        Host.Run(1);

        Assert.Equal(saves, Notices.Count);
        Assert.False(toucher.Dead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyDroppedOnACorpseLiesOnItAndOneDroppedOnTheLivingFallsThrough(bool isLowerDead)
    {
        var lower = SpawnEnemy();
        var upper = SpawnEnemy();
        if (isLowerDead)
            lower.Die();
        upper.Die();
        // A lower corpse gets time to come to rest before the other is dropped on it.
        Host.Run(isLowerDead ? 1.5f : 0.1f);
        // Lines up both pairs of hips on X and raises the upper body by 1.6. Moving each rigid
        // body by the same vector keeps its pose.
        var lift = new Vector3(lower.ragdoll.PhysicsHips.Position.X - upper.ragdoll.PhysicsHips.Position.X, 1.6f, 0);
        foreach (var bone in upper.ragdoll.GetAllBones().Values)
        {
            if (bone.TryGet<RigidBody>(out var body))
                body.MovePosition(body.Position + lift);
        }

        Host.Run(2);
        // Compares every collider of one body with every collider of the other and keeps the
        // largest overlap, so one limb sunk into the other body is enough to show.
        var deepest = upper.ragdoll.GetBodyColliders()
            .SelectMany(_ => lower.ragdoll.GetBodyColliders(), (a, b) => PhysicsQuery.Depth(a, b)).Max();
        if (isLowerDead)
        {
            Assert.InRange(deepest, 0, 0.05f);
        }
        else
        {
            // The living would trip on it. It lies on the floor, drawn behind them.
            Assert.True(deepest > 0.05f);
            // Being lower than the living fighter's hips shows that the body passed through and
            // did not come to rest on top.
            Assert.True(upper.ragdoll.PhysicsHips.Position.Y < lower.ragdoll.PhysicsHips.Position.Y - 0.2f);
        }
    }
}
