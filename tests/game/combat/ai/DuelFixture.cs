/*
 * Gives tests of enemies a common start, with the host supplied by FightFixture. The constructor
 * spawns the target and steps before it takes the weapons away. Face adds an enemy and lets it
 * settle for a second, and StartLevel raises the started event, so a test can watch an enemy
 * before and after the start.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Tests;

/// <summary>The shipped player, unarmed and standing still at the origin, and one shipped enemy.</summary>
public abstract class DuelFixture : FightFixture
{
    protected DuelFixture()
    {
        Target = Host.Spawn<DamagableCharacter>("extends: fighters/player");
        Host.Step(2);
        Target.owner.GetModule<WeaponsController>().UnequipAllWeapons();
    }

    protected DamagableCharacter Target { get; }

    protected static List<Projectile> Shots => [.. Scenes.FindAll<Projectile>()];

    protected static void StartLevel() => LevelEvent("started").Invoke();

    /// <summary>
    /// Aims the hit at the bone's own position, with damage of only 1.
    /// </summary>
    protected static void CutOff(DamagableCharacter enemy, HumanoidBone bone) =>
        enemy.TakeDamage(new Damage(1, enemy.ragdoll.GetBone(bone)!.Position, detachBodyparts: true), out _);

    protected DamagableCharacter Face(string kind, float x, string fields = "")
    {
        var enemy = Host.Spawn<DamagableCharacter>($"extends: fighters/enemies/{kind}\nposition: [{x}, 0]\n{fields}");
        Host.Run(1);
        return enemy;
    }
}
