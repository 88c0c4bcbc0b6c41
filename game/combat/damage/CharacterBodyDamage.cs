namespace Tumbleblade.Combat;

/// <summary>Lets a part of a character's own body deal damage on its behalf.</summary>
public sealed class CharacterBodyDamage : Component
{
    [Stored] private DamagableCharacter _damagableCharacter = null!;
    [Stored] private DamageDealer _damageDealer = null!;

    protected override void OnValidate() => ComponentExt.Cache(ref _damageDealer, SceneObject);

    protected override void OnCreate() => _damageDealer.owner = _damagableCharacter;
}
