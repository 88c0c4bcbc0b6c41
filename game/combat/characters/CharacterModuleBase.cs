namespace Tumbleblade.Combat;

/// <summary>A module of a character. Its siblings are there from <see cref="LateInit"/> on.</summary>
public abstract class CharacterModuleBase : Component, ICharacterModule
{
    public Character owner { get; private set; } = null!;

    public ActiveRagdoll ragdoll => owner.baseModules.ragdoll;

    public DamagableCharacter damagableCharacter => owner.baseModules.damagableCharacter;

    public AnimationModule animations => owner.baseModules.animations;

    public void Init(Character owner)
    {
        this.owner = owner;
        Init();
    }

    public virtual void LateInit()
    {
    }

    /// <summary>For set-up that needs no sibling.</summary>
    protected virtual void Init()
    {
    }
}
