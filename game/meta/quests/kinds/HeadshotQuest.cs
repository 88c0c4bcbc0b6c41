/*
 * Listens to the static damage event from Init to Destory, and adds 1 for each hit that is a
 * headshot on an Enemy.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Counts headshots on enemies.</summary>
public sealed class HeadshotQuest : Quest
{
    public override void Destory() => DamagableCharacter.onCharacterDamage -= OnDamage;

    protected override void Init() => DamagableCharacter.onCharacterDamage += OnDamage;

    private void OnDamage(DamageResult result)
    {
        if (result.isHeadShot && result.IsEntity<Enemy>())
            AddProgress(1);
    }
}
