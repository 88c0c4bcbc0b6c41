/*
 * Carries the outcome of a hit from the victim back to the dealer and its listeners.
 * TryGetCharacter narrows the victim to a character, and the entity tests build on that, so all of
 * them answer false when the victim is missing or is no DamagableCharacter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Combat;

/// <summary>What a hit did to its victim.</summary>
public struct DamageResult(
    Damage damage,
    bool causeOfDeath,
    bool isHeadShot,
    IDamagable? victum,
    BodyPart? detachedBodypart)
{
    public Damage damage = damage;
    public bool causeOfDeath = causeOfDeath;
    public bool isHeadShot = isHeadShot;
    public IDamagable? victum = victum;
    public BodyPart? detachedBodypart = detachedBodypart;

    public DamageResult(Damage damage, bool causeOfDeath, IDamagable? victum)
        : this(damage, causeOfDeath, false, victum, null)
    {
    }

    /// <summary>The result of a hit that was refused.</summary>
    public static DamageResult Fail => default;

    /// <summary>
    /// ExplosiveBarrel and ShatteredObject report no victim even when a hit succeeds, so null has
    /// to be handled here.
    /// </summary>
    public readonly bool TriggerSplashParticle => victum?.TriggerSplashParticle ?? false;

    public readonly bool TryGetCharacter([NotNullWhen(true)] out Character? character)
    {
        character = (victum as DamagableCharacter)?.owner;
        return character is not null;
    }

    public readonly bool TryGetEntity<T>([NotNullWhen(true)] out T? entity) where T : EntityBase
    {
        // The cast gives null for an entity of another type, which therefore looks the same as
        // having no character.
        entity = TryGetCharacter(out var character) ? character.Entity as T : null;
        return entity is not null;
    }

    public readonly bool IsEntity<T>() where T : EntityBase => TryGetEntity<T>(out _);
}
