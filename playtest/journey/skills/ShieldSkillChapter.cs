/*
 * Counts the shield as working while the player's incoming damage multiplier is below 1, its
 * unreduced value.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The skill that softens blows.</summary>
internal sealed class ShieldSkillChapter : SkillChapter<DefenceMultiplier>
{
    protected override bool IsAtWorkOn(Character player) =>
        player.baseModules.damagableCharacter.IncomingDamageMultiplier < 1;
}
