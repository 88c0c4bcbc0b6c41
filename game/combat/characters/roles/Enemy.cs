/*
 * Marks a character as an enemy, which combos look for by this exact module type, and carries its
 * kind. EntityBase hooks OnDeath to the character's health, and that call removes the signs of
 * life.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A fighter that must die for the level to be cleared.</summary>
public sealed class Enemy : EntityBase
{
    public enum EnemyType
    {
        Regural,
        Boss,
        BonusMob,
    }

    [Stored] private EnemyType _entityType;
    [Stored] private OutlineEffect _outlineScript = null!;
    [Stored] private ParticleEmitter? _aliveParticles;

    public EnemyType EntityType => _entityType;

    protected override void OnValidate() => ComponentExt.CacheInChildrens(ref _outlineScript, SceneObject);

    protected override void OnDeath(DamageResult cause)
    {
        _outlineScript.Enabled = false;
        // The particles are optional, unlike the outline.
        if (_aliveParticles.Exists())
            _aliveParticles.SceneObject.SetActive(false);
    }
}
