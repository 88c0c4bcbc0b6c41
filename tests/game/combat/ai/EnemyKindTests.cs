/*
 * Runs each listed enemy kind against the passive player, to show that it waits for the level's
 * start and can then win unaided.
 */
namespace Tumbleblade.Tests;

public sealed class EnemyKindTests : DuelFixture
{
    public static TheoryData<string> Fighters =>
    [
        "grunt", "charger", "twin", "kicker", "doll", "guard", "giant", "gunner", "hunter", "rocketeer",
        "gunner-right", "hunter-right", "rocketeer-right",
        "bosses/warden", "bosses/outlaw", "bosses/yeti", "bosses/furnace", "bosses/witch",
    ];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void StandsStillUntilTheLevelStartsAndThenKillsAPlayerWhoDoesNothing(string kind)
    {
        // The wall keeps the player from being knocked out of range.
        var side = kind.EndsWith("right", StringComparison.Ordinal) ? -1 : 1;
        // The wall goes behind the player: an enemy at 3 puts it at -2, and a "right" kind at -3
        // puts it at 2.
        Host.Spawn($"{{ extends: props/terrain/wall, position: [{-2 * side}, 0] }}");
        var enemy = Face(kind, 3 * side, "range: 6");
        var hips = enemy.ragdoll.PhysicsHips;
        var stand = hips.Position;
        Host.Run(2);
        // Allows for a slight sway of the hips while the enemy waits.
        Assert.InRange(Vector3.Distance(stand, hips.Position), 0, 0.15f);
        Assert.Equal(Target.maxHealth, Target.health);

        StartLevel();
        Assert.True(
            Host.RunUntil(() => Target.Dead, 90),
            $"{Target.health} left at {Target.ragdoll.PhysicsHips.Position}; the enemy is at {hips.Position}.");
    }
}
