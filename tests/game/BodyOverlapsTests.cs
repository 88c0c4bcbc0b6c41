/*
 * Tears a hand off a living enemy, places it inside another one and checks which overlap measure
 * reports it. The hand must count with the dead although its owner lives.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class BodyOverlapsTests : FightFixture
{
    [Fact]
    public void ALimbTornOffTheLivingCountsAmongTheDead()
    {
        var (maimed, standing) = (SpawnEnemy(useHeadshot: false), SpawnEnemy());
        var hand = BodyOf(maimed, HumanoidBone.LeftHand);
        // One point of damage is enough to detach the hand but must not kill, which the check on
        // Dead confirms below.
        maimed.TakeDamage(new Damage(1, hand.Transform.Position, detachBodyparts: true), out var hit);
        Assert.Equal(HumanoidBone.LeftHand, hit.detachedBodypart?.type);

        // Held in the chest of the other, as a limb that fell there would lie.
        hand.Body!.IsKinematic = true;
        // Being kinematic, the hand is not pushed out by the collision during the 30 frames.
        hand.Body.Transform.Position = BodyOf(standing, HumanoidBone.Chest).Transform.Position;
        var overlaps = new BodyOverlaps(() => 0);
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            overlaps.Measure();
        }

        Assert.False(maimed.Dead);
        Assert.Equal(0, overlaps.Living.Depth);
        Assert.True(overlaps.WithDead.Held > 0.1f, $"held {overlaps.WithDead.Held} m");
    }
}
