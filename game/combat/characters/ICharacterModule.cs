namespace Tumbleblade.Combat;

/// <summary>One job of a character.</summary>
public interface ICharacterModule
{
    void Init(Character owner);

    /// <summary>Runs once every module of the character has had its <see cref="Init"/>.</summary>
    void LateInit();
}
