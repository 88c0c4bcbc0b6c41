using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The skill of the second, harder weapon.</summary>
internal sealed class RageSkillChapter : SkillChapter<DamageMultiplier>
{
    protected override bool IsAtWorkOn(Character player) =>
        player.GetModule<WeaponsController>() is { DamageMultiplier: > 1 } weapons && weapons.GetWeapons().Count == 2;
}
