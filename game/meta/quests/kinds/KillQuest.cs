/*
 * Adds 1 for each death notice whose entity is an Enemy, and of the chosen type if the filter is
 * on.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Counts the deaths of enemies, or of one type of them.</summary>
public sealed class KillQuest : Quest
{
    [Stored] private Optional<Enemy.EnemyType> _targetType = new();

    public override void Destory() => DamagableCharacter.onCharacterDeath -= OnDeath;

    protected override void Init() => DamagableCharacter.onCharacterDeath += OnDeath;

    private void OnDeath(DamageResult result)
    {
        // TryGetEntity must come first, as it sets the enemy whose type is compared.
        if (result.TryGetEntity(out Enemy? enemy) && (!_targetType.enabled || enemy.EntityType == _targetType.value))
            AddProgress(1);
    }
}
