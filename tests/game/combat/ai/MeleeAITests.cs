/*
 * Checks when melee enemies charge, how often, and what stops them. A charge is recognised by the
 * ragdoll's UseBalance turning off, and its effect by the hips moving towards the player at the
 * origin. ChargeStarts turns that flag into a list of times, from which the pauses are worked out.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Tests;

public sealed class MeleeAITests : DuelFixture
{
    /// <summary>Too weak to leave the spot, so only the loss of balance shows a charge.</summary>
    private const string Feeble = "force: 1\nlunge: 0.2\npause: [2, 3]\n";

    [Theory]
    [InlineData(4.8f, "", true)]
    [InlineData(5.2f, "", false)]
    [InlineData(4.8f, "MeleeAI: { active: false }", false)]
    [InlineData(4.8f, "weapon: ~", false)]
    public void ChargesAtOnceIfActiveArmedAndInRange(float x, string fields, bool charges)
    {
        // With a range of 5, the enemy at 4.8 is just inside and the one at 5.2 just outside.
        var enemy = Face("grunt", x, $"range: 5\n{fields}");
        StartLevel();
        Host.Step(3);
        Assert.Equal(charges, !enemy.ragdoll.UseBalance);

        Host.Run(0.6f);
        Assert.Equal(charges, enemy.ragdoll.PhysicsHips.Position.X < x - 1);
    }

    [Fact]
    public void RegainsItsBalanceAndChargesAgainAfterARandomPauseUntilThePlayerIsDead()
    {
        var enemy = Face("grunt", 4, Feeble);
        StartLevel();
        // With at most 3 seconds between starts, 14 seconds give at least five starts and so four
        // pauses to compare.
        var starts = ChargeStarts(enemy, 14);
        // Pairs each start with the next; rounding to tenths absorbs the length of a frame at the
        // limits.
        var pauses = starts.Zip(starts.Skip(1), (first, second) => MathF.Round(second - first, 1)).ToList();
        Assert.All(pauses, pause => Assert.InRange(pause, 2, 3));
        Assert.True(pauses.Distinct().Count() > 1);

        Target.Die();
        // Lets a charge already under way end, so that it is not counted as a new one.
        Host.Run(0.3f);
        Assert.Empty(ChargeStarts(enemy, 4));
    }

    [Theory]
    [InlineData("twin", true)]
    [InlineData("grunt", false)]
    public void ALostArmLeavesTheChargeToTheOtherWeapon(string kind, bool advances)
    {
        var enemy = Face(kind, 4);
        CutOff(enemy, HumanoidBone.RightLowerArm);
        Host.Run(1);
        // Measured after the cut, so that movement caused by the hit does not count as an advance.
        var stand = enemy.ragdoll.PhysicsHips.Position.X;
        StartLevel();
        Host.Run(0.6f);
        Assert.Equal(advances, enemy.ragdoll.PhysicsHips.Position.X < stand - 1);
    }

    [Fact]
    public void DeathEndsAChargeAndTheBodyStaysLimp()
    {
        var enemy = Face("charger", 6);
        StartLevel();
        Host.Step(3);
        enemy.Die();
        Host.Run(2);
        Assert.False(enemy.ragdoll.UseBalance);
        // From 6, it may cover less than 2 metres once dead.
        Assert.True(enemy.ragdoll.PhysicsHips.Position.X > 4);
    }

    private List<float> ChargeStarts(DamagableCharacter enemy, float seconds)
    {
        var end = Time.Now + seconds;
        var starts = new List<float>();
        while (Host.RunUntil(() => !enemy.ragdoll.UseBalance, end - Time.Now))
        {
            starts.Add(Time.Now);
            // Balance must return within 0.3 seconds, and waiting for it keeps one charge from
            // being counted twice.
            Assert.True(Host.RunUntil(() => enemy.ragdoll.UseBalance, 0.3f));
        }

        return starts;
    }
}
