/*
 * Listens to one damage dealer while enabled and passes its lethal hits on characters to the
 * shared combo detector, which does the counting and timing.
 */
namespace Tumbleblade.Combat;

/// <summary>Feeds a combo with the kills of one damage dealer.</summary>
public sealed class ComboController : Component
{
    [Stored(Short = true)] private ComboDetector _detector = null!;
    [Stored] private DamageDealer _damageDealer = null!;
    [Stored] private bool _isOnlyEnemies;

    protected override void OnValidate() => ComponentExt.Cache(ref _damageDealer, SceneObject);

    protected override void OnEnable() => _damageDealer.onDamage += OnDamage;

    protected override void OnDisable() => _damageDealer.onDamage -= OnDamage;

    private void OnDamage(DamageResult result)
    {
        if (!result.causeOfDeath || !result.TryGetCharacter(out var victim))
            return;

        // The victim counts as an enemy only if it has a module of exactly the Enemy type.
        if (!_isOnlyEnemies || victim.HasModule<Enemy>())
            _detector.Reached();
    }
}
